namespace Tamsel.Engine;

/// <summary>The master switch of a level's controls: while it is disabled, sticks, keys and mouse steer nothing.</summary>
public sealed class TouchManager : Component
{
    private static readonly PerRun<TouchManager?> Current = new();

    /// <summary>The mouse itself looks around, so it is captured whenever nothing wants a click.</summary>
    public bool UsesMouseLook;

    internal static void WriteControls()
    {
        var manager = Current.Value;
        var area = LookArea.Current;
        var look = area?.TakeLook() ?? Vector2.Zero;
        bool isLive = manager is not null && area is not null && !Clock.IsSuspended
            && UiPicker.IsUncovered(area.Require<UiRect>());

        Controls.IsLive = isLive;
        Controls.CapturesPointer = isLive && manager!.UsesMouseLook && Input.HasFocus && !WantsPointer.IsAnyShown;
        Controls.LeftStick = isLive ? TouchStick.Value : Vector2.Zero;
        Controls.RightStick = isLive ? look : Vector2.Zero;
    }

    protected override void OnEnable() => Current.Value = this;

    protected override void OnDisable()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}
