namespace Tamsel.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime) => (Duration, IsRealTime) = (duration, isRealTime);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    /// <summary>Seconds of game time, which stand still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);
}
