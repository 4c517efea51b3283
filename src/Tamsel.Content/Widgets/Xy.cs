namespace Tamsel.Content;

/// <summary>A place or size in interface units, written as (x, y), or as one number for a square.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Xy(float both) => new(both, both);

    public static implicit operator Vector2(Xy xy) => new(xy.X, xy.Y);

    public static Xy operator +(Xy a, Xy b) => new(a.X + b.X, a.Y + b.Y);

    public static Xy operator -(Xy a, Xy b) => new(a.X - b.X, a.Y - b.Y);

    public Vector3 ToVector3() => new(X, Y, 0);
}
