namespace Tamsel.Engine;

/// <summary>A collider in the shape of a capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override (Vector3 Half, float Radius) Extent(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
