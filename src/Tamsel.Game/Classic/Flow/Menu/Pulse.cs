namespace Tamsel.Classic;

/// <summary>The throb of a slot that wants to be pressed.</summary>
internal static class Pulse
{
    public static void StartPulse(this Transform slot, float scale, float seconds)
    {
        slot.StopPulse();
        slot.TweenScale(scale, seconds).Eased(Ease.Linear).Looped(Looping.Yoyo);
    }

    public static void StopPulse(this Transform slot)
    {
        slot.Owner.KillTweens();
        slot.LocalScale = Vector3.One;
    }
}
