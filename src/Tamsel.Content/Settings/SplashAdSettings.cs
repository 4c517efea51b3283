namespace Tamsel.Content;

/// <summary>The settings of the ad in the main game's splash, and how long that splash lasts with and without it.</summary>
public sealed record SplashAdSettings(
    bool IsOff,
    string AdUnit,
    int FromLaunch,
    float FirstLaunchSeconds,
    float LaterLaunchSeconds,
    float NoAdSeconds);
