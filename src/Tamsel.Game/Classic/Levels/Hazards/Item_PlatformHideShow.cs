namespace Tamsel.Classic;

/// <summary>Platforms that come and go in a steady rhythm.</summary>
public sealed class Item_PlatformHideShow : MonoBase
{
    public float Time;
    public float Delay;
    public bool IsShow;
    public List<SceneObject> Platforms = [];

    /// <summary>Brings the whole rhythm forward by some seconds, which lets neighbours blink in a wave.</summary>
    public float HeadStart;

    private double _nextFlip;

    public float SecondsToFlip => (float)(_nextFlip - Clock.Time);

    protected override void OnStart() => _nextFlip = Clock.Time + Delay + Time - HeadStart;

    // Each flip is timed from the last one's due time, so that platforms of one rhythm never drift apart.
    protected override void OnUpdate()
    {
        if (Clock.Time < _nextFlip)
            return;

        _nextFlip += Delay + Time;
        IsShow = !IsShow;
        Platforms.SetActive(IsShow);
    }
}
