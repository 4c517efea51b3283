namespace Tamsel.Engine;

/// <summary>The area of an interface object: what its image fills, its text fits and its clicks land in.</summary>
public sealed class UiRect(Vector2 size = default) : Component
{
    public Vector2 Size = size;

    /// <summary>Where the object's origin lies in the area, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Takes the size of the screen in place of <see cref="Size"/>.</summary>
    public bool FillsScreen;

    /// <summary>Keeps the pointer from what lies behind. With <see cref="FillsScreen"/> it makes a layer modal.</summary>
    public bool BlocksPointer;

    internal bool IsModal => BlocksPointer && FillsScreen;

    /// <summary>In the object's own space.</summary>
    public Rect Local => FillsScreen ? Rect.Around(Vector2.Zero, Ui.Size) : new Rect(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle around it on the screen, in units.</summary>
    public Rect OnScreen
    {
        get
        {
            var local = Local;
            var bounds = new Bounds(new Vector3(local.Min, 0), new Vector3(local.Max, 0)).Transformed(Transform.Matrix);
            return new Rect(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        }
    }

    public Vector2 ToLocal(Vector2 point) => Transform.ToLocal(new Vector3(point, 0)).AsVector2();

    public bool Contains(Vector2 point) => FillsScreen || OnScreen.Contains(point);
}
