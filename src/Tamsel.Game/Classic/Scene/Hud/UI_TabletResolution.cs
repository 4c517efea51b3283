/*
 * Gives its object a set local scale, a set position or both at the start, if the screen has one
 * of the listed sizes.
 */
namespace Tamsel.Classic;

/// <summary>Rescales or moves a piece of the interface on the common tablet screens.</summary>
public sealed class UI_TabletResolution : MonoBase
{
    private static readonly Vector2[] Tablets =
        [new(2560, 1600), new(2000, 1200), new(1280, 800), new(1920, 1200), new(2800, 1752)];

    public bool IsActiveScale;
    public Vector3 Scale = Vector3.One;
    public bool IsActivePosition;
    public Vector3 Position;

    protected override void OnStart()
    {
        // Width and height must both match exactly, so a screen of 1600 by 2560 is left as it is.
        if (!Tablets.Contains(Screen.Size))
            return;

        if (IsActiveScale)
            trans.LocalScale = Scale;

        if (IsActivePosition)
            trans.LocalPosition = Position with { Z = 0 };
    }
}
