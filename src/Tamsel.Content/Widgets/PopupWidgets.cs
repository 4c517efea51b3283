namespace Tamsel.Content;

/// <summary>Popups, built closed. Each is a layer of its own that carries its rules and is named after them.</summary>
public static class PopupWidgets
{
    private const float Dimming = 0.6f;
    private const float TweenSeconds = 0.18f;
    private const float SmallScale = 0.6f;
    private const float SlideDistance = 900;

    /// <summary>A framed panel over a dimmer. The ribbon takes the top 60 units, the frame 24 of each side.</summary>
    /// <param name="onClose">What the red cross does; null leaves the cross out.</param>
    /// <param name="at">By default a little above the middle, clear of the banner.</param>
    public static PopupView Popup<TRules>(
        this SceneObject root, TRules rules, string title, Xy size, Action? onClose = null,
        PopupTweenType tween = PopupTweenType.Scale, int order = UiOrder.Popup, Xy? at = null,
        Color? ribbon = null, bool dims = true) where TRules : Component, IPopup
    {
        var view = root.BarePopup(rules, tween, order, at ?? (0, 10), dims);
        view.Panel.Picture(Frames.Panel, 0, size).Named("Frame").Rect.BlocksPointer = true;
        var label = view.Panel.Ribbon(title, (0, size.Y / 2 - 12), Math.Clamp(size.X - 150, 300, 560), ribbon);
        if (onClose is not null)
            view.Panel.CloseButton((size.X / 2 - 20, size.Y / 2 - 20), onClose);

        return view with { Title = label };
    }

    /// <summary>A popup without frame or title, for screens that lay themselves out. Its panel may hold pinned groups.</summary>
    public static PopupView BarePopup<TRules>(
        this SceneObject root, TRules rules, PopupTweenType tween = PopupTweenType.Scale,
        int order = UiOrder.Popup, Xy at = default, bool dims = true) where TRules : Component, IPopup
    {
        var layer = root.Canvas(rules.GetType().Name, order);
        var dimmer =
            dims ? layer.Backdrop(UiColors.Dimmer.WithAlpha(Dimming), blocks: true).Named("Dimmer").Owner.Hidden() : null;
        var panel =
            tween == PopupTweenType.Fade ? layer.Backdrop(UiColors.Dimmer).Named("Panel").Owner : layer.Group("Panel", at);
        panel.Hidden().Add<WantsPointer>();

        rules.PopupBase = layer.Add(new PopupBase
        {
            PanelMain = panel.Transform,
            Fade = dimmer?.Transform,
            FadeValue = Dimming,
            TweenType = tween,
            Time = TweenSeconds,
            Stats = tween == PopupTweenType.Position
                ? new TweenStats { From = (at + (0, SlideDistance)).ToVector3(), To = at.ToVector3() }
                : new TweenStats { From = new Vector3(SmallScale), To = Vector3.One },
            CurveShow = tween == PopupTweenType.Fade ? Ease.OutQuad : Ease.OutBack,
            CurveHide = Ease.InQuad,
        });
        layer.Add(rules);
        return new PopupView(rules.PopupBase, panel, null!);
    }
}
