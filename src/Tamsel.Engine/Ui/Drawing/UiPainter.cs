namespace Tamsel.Engine;

/// <summary>Turns a branch of interface objects into quads. Each child is painted by a copy of its parent's painter.</summary>
internal struct UiPainter
{
    private readonly QuadList _quads;
    private float _zoom;
    private Vector3 _origin;
    private Color _tint = Color.White;
    private Matrix4x4 _placement;

    private UiPainter(QuadList quads, float zoom, Vector3 origin) => (_quads, _zoom, _origin) = (quads, zoom, origin);

    public static UiPainter OnScreen(QuadList quads) => new(quads, Ui.Scale, new Vector3(Screen.Size / 2, 0));

    public static UiPainter InWorld(QuadList quads) => new(quads, 1, Vector3.Zero);

    public readonly void PaintBranch(SceneObject item)
    {
        var painter = this;
        if (item.Get<Button>() is { } button)
            painter.React(button);

        painter._placement = item.Transform.Matrix;
        foreach (var component in item.Components)
        {
            if (component is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                painter.Paint(graphic);
        }

        var outerClip = _quads.Clip;
        if (item.Get<ScrollView>() is { } scroll)
        {
            var window = ToPixels(scroll.Window);
            _quads.Clip = outerClip?.Intersect(window) ?? window;
        }

        foreach (var child in item.Children)
        {
            if (Canvas.Includes(child) && !IsClippedAway(child))
                painter.PaintBranch(child);
        }

        _quads.Clip = outerClip;
    }

    public readonly Ink Ink(Texture? texture, Color color) => new(texture, (color * _tint).Packed);

    public readonly QuadVertex Corner(in Ink ink, Vector2 local, Vector2 uv) =>
        new(Vector3.Transform(new Vector3(local, 0), _placement) * _zoom + _origin, uv, ink.Color, ink.Edge);

    /// <param name="uv">The texture coordinates of the area's bottom left and top right.</param>
    public readonly void Quad(in Ink ink, Rect area, Rect uv) => Quad(
        ink,
        Corner(ink, area.Min, uv.Min),
        Corner(ink, new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y)),
        Corner(ink, area.Max, uv.Max),
        Corner(ink, new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y)));

    public readonly void Quad(in Ink ink, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        _quads.Add(ink.Texture, ink.IsText, a, b, c, d);

    /// <summary>How many quads have been painted so far.</summary>
    public readonly int QuadCount => _quads.QuadCount;

    /// <summary>
    /// Notes that an area drawn in this ink, by the quads from the one given on, hides what is behind it, unless the ink is
    /// see-through or the area turned.
    /// </summary>
    public readonly void Cover(in Ink ink, Rect area, int from)
    {
        if (ink.Color >> 24 != byte.MaxValue || area.IsEmpty)
            return;

        var min = Corner(ink, area.Min, default).Position;
        var max = Corner(ink, area.Max, default).Position;
        var side = Corner(ink, new Vector2(area.Min.X, area.Max.Y), default).Position;
        const float Upright = 0.01f;
        if (MathF.Abs(side.X - min.X) > Upright || MathF.Abs(side.Y - max.Y) > Upright)
            return;

        _quads.Cover(new Rect(
            Vector2.Min(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)),
            Vector2.Max(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y))), from);
    }

    public readonly void Preview(Preview preview, UiRect area) => _quads.Add(preview, ToPixels(area));

    private readonly void Paint(Graphic graphic)
    {
        try
        {
            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            graphic.ReportFault(exception);
        }
    }

    // Hover and press only change how the branch is drawn, so they never fight a tween over the button's transform.
    private void React(Button button)
    {
        float zoom = _zoom * button.Swell;
        _origin += button.Transform.Position * (_zoom - zoom);
        _zoom = zoom;
        _tint *= button.Shade;
    }

    private readonly bool IsClippedAway(SceneObject item) =>
        _quads.Clip is { } clip && item.Get<UiRect>() is { } area && !area.Local.IsEmpty && !ToPixels(area).Overlaps(clip);

    private readonly Rect ToPixels(UiRect area)
    {
        var (min, max) = area.OnScreen;
        return new Rect(min * _zoom + _origin.AsVector2(), max * _zoom + _origin.AsVector2());
    }
}
