namespace Tamsel.Content;

/// <summary>The settings of the ad that shows on a return to the foreground.</summary>
public sealed record ForegroundAdSettings(bool IsOff, string AdUnit, int CappingSeconds);
