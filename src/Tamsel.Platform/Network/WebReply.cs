namespace Tamsel.Platform;

/// <summary>A finished web request. The status is 0 when no server answered, and the error null only on success.</summary>
public sealed record WebReply(int Status, string Text, string? Error);
