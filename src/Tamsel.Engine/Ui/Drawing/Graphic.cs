namespace Tamsel.Engine;

/// <summary>Something drawn in the <see cref="UiRect"/> of its object.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    private UiRect? _rect;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UiRect Rect => _rect ??= Require<UiRect>();

    /// <summary>Changes the alpha from what it is when the tween begins.</summary>
    public Tween TweenAlpha(float to, float seconds)
    {
        float from = 0;
        return new Tween(Owner, seconds, t => Alpha = float.Lerp(from, to, t), () => from = Alpha);
    }

    internal abstract void Paint(in UiPainter painter);
}
