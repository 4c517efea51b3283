namespace Tamsel.Content;

/// <summary>Pieces that the classic game's popups have in common.</summary>
internal static class PrizeWidgets
{
    /// <summary>Slowly turning light to stand a prize in.</summary>
    public static void Sunburst(this SceneObject parent, Xy at, float size, Color? color = null)
    {
        parent.Picture(Frames.Halo, at, size * 0.8f, (color ?? UiColors.Gold).WithAlpha(0.55f));
        parent.Picture(Frames.Rays, at, size, (color ?? UiColors.Gold).Lighter(0.5f).WithAlpha(0.75f)).Owner.Wheeling();
    }

    /// <summary>Stands where a button was, to say that there is nothing to do here.</summary>
    public static SceneObject DoneMark(this SceneObject parent, string text, Xy at, Xy size, Sprite? icon = null)
    {
        var mark = parent.Picture(Frames.Pill, at, (size.X, size.Y * 0.8f), UiColors.Smoke).Named(text).Owner;
        float tick = size.Y * 0.62f;
        mark.Picture(icon ?? Icons.Tick, (tick * 0.75f - size.X / 2, 1), tick);
        mark.Text(text, (tick / 2, 1), size.X - tick * 1.6f - 8, size.Y * 0.38f);
        return mark;
    }
}
