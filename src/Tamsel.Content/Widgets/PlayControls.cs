using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The layer behind a level's interface that steers the character, fitted to the control scheme.</summary>
public sealed class PlayControls
{
    private static readonly Xy StickZone = (440, 400);
    private static readonly Xy StickPlace = (170, 165);

    public PlayControls(SceneObject root)
    {
        var scheme = Launcher.Options.Controls;
        var layer = root.Canvas("Controls", UiOrder.Controls);
        Manager = layer.Add(new TouchManager { UsesMouseLook = scheme == GameEnum.ControllerType.Keyboard });

        Root = layer.Group("OnScreenControls");
        var look = Root.AddChild("LookArea");
        look.Add(new UiRect { FillsScreen = true });
        look.Add<LookArea>();

        TouchOnly = Root.Group("TouchOnly");
        TouchOnly.SetActive(scheme == GameEnum.ControllerType.Mobile);
    }

    public TouchManager Manager { get; }

    /// <summary>Holds the look area, the sticks and any buttons added to it. Hiding it stops keys and mouse too.</summary>
    public SceneObject Root { get; }

    /// <summary>The part of <see cref="Root"/> that is shown only when the game is played by touch.</summary>
    public SceneObject TouchOnly { get; }

    /// <summary>Adds a move stick at the bottom left.</summary>
    /// <param name="isDrawn">False leaves its base empty, for a direction pad that brings pictures of its own.</param>
    public TouchStick Stick(string name = "Stick", bool isDrawn = true)
    {
        var zone = TouchOnly.Pin(Anchors.BottomLeft).Area(name, 0, StickZone);
        zone.Require<UiRect>().Pivot = Vector2.Zero;
        var middle = zone.Group("Base", StickPlace);
        var stick = zone.Add(new TouchStick { Base = middle.Transform, Radius = 70 });
        if (isDrawn)
        {
            middle.Picture(Frames.StickBase, 0, 210);
            stick.Knob = middle.Picture(Frames.RoundButton(UiColors.Cream), 0, 96).Transform;
        }

        return stick;
    }
}
