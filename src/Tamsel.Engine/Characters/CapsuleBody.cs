namespace Tamsel.Engine;

/// <summary>An upright capsule with its feet at its object's origin. It brings a collider unless the object has one.</summary>
public abstract class CapsuleBody : Walker
{
    private protected CapsuleBody() { }

    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    private protected CapsuleMotor Motor { get; private set; } = null!;

    protected override void OnCreate()
    {
        var collider = Get<Collider>()
            ?? Owner.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * (Height / 2) });
        Motor = new CapsuleMotor(collider, Radius, Height);
    }

    private protected override void OnPlaced()
    {
        base.OnPlaced();
        (Motor.Position, Motor.Ground) = (Transform.Position, null);
    }
}
