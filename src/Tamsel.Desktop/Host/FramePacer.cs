using static SDL.SDL3;

namespace Tamsel.Desktop;

/// <summary>Holds the loop to the game's frame cap and measures each frame.</summary>
internal sealed class FramePacer
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    private long _lastFrame = Now;
    private long _nextFrame = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <returns>The seconds since the last call.</returns>
    public float WaitForFrame()
    {
        // A late frame is not made up for; where the display already holds the pace, this never waits.
        long period = Clock.FrameCap > 0 ? NanosecondsPerSecond / Clock.FrameCap : 0;
        long now = Now;
        _nextFrame = Math.Max(_nextFrame + period, now - period / 2);
        if (_nextFrame > now)
            SDL_DelayPrecise((ulong)(_nextFrame - now));

        now = Now;
        float seconds = (float)(now - _lastFrame) / NanosecondsPerSecond;
        _lastFrame = now;
        return seconds;
    }
}
