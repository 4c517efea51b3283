namespace Tamsel.Platform;

/// <summary>The real seconds that a placeholder ad takes to load, to earn its reward, and to let itself be closed.</summary>
public sealed record CardTimes(float LoadSeconds, float RewardSeconds, float CloseSeconds);
