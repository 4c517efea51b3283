namespace Tamsel.Engine;

/// <summary>Makes its object, children and all, swell under the mouse, sink when pressed and report clicks.</summary>
public sealed class Button : Component, IPointerDownHandler, IPointerClickHandler
{
    private const float HoverSwell = 1.05f;
    private const float PressSwell = 0.95f;
    private const float SwellRate = 28;

    private static readonly Color PressShade = new(0.86f, 0.84f, 0.92f);
    private static readonly PerRun<List<Button>> Running = new(() => []);

    /// <summary>Presses and clicks the object, but only at a moment when a pointer could.</summary>
    public Key Hotkey;

    /// <summary>Raised as the pointer goes down: for actions that cannot wait for it to come up.</summary>
    public event Action? Pressed;

    public event Action? Clicked;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    internal float Swell { get; private set; } = 1;

    internal Color Shade => IsPressed ? PressShade : Color.White;

    public void OnPointerDown() => Pressed?.Invoke();

    public void OnPointerClick() => Clicked?.Invoke();

    internal static void PressHotkey(Key key)
    {
        SceneObject? topmost = null;
        foreach (var button in Running.Value)
        {
            if (key == Key.None || button.Hotkey != key || UiPicker.PointOf(button.Owner) is null)
                continue;

            if (topmost is null || UiPicker.DepthOf(button.Owner) >= UiPicker.DepthOf(topmost))
                topmost = button.Owner;
        }

        topmost?.TellDown();
        if (topmost is not null && UiPicker.PointOf(topmost) is not null)
            topmost.TellClick();
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        Swell = 1;
    }

    protected override void OnUpdate() =>
        Swell = float.Lerp(Swell, IsPressed ? PressSwell : IsHovered ? HoverSwell : 1, Maths.Damp(SwellRate, Clock.RealDelta));
}
