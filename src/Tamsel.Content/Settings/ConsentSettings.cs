namespace Tamsel.Content;

/// <summary>The settings for trying out the consent form.</summary>
public sealed record ConsentSettings(bool IsDebug, string TestDeviceId);
