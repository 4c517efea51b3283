using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tamsel.Engine;

/// <summary>Lets its object fall, tumble and come to rest on the scenery, in the shape of its first solid collider.</summary>
public sealed class RigidBody : Mover
{
    /// <summary>In kilograms. Every body weighs the same, so a force is also an acceleration.</summary>
    internal const float Mass = 1;

    public bool UseGravity = true;

    private const float FastestSpin = 10;

    private SolverBody? _solved;
    private Collider? _solid;
    private Vector3 _velocity;
    private Vector3 _spin;
    private bool _isPushed;
    private Vector3 _centerOffset;
    private (Vector3 Center, Quaternion Rotation) _before, _after;

    /// <summary>A kinematic body stays where it is put, and forces do nothing to it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Halt();
            if (IsRunning)
                Owner.FindAllBelow<Collider>().ForEach(static collider => collider.Invalidate());
        }
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => Push(value, _spin, isAdded: false);
    }

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => Push(force * Clock.FixedStep, Vector3.Zero, isAdded: true);

    /// <summary>Applies a torque for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque) => AddTorqueImpulse(torque * Clock.FixedStep);

    public void AddTorqueImpulse(Vector3 impulse) => Push(Vector3.Zero, impulse, isAdded: true);

    internal void BeforeStep(Dynamics dynamics)
    {
        NoticeTeleport();
        var solid = FindSolid();
        if (_solved is null || solid != _solid)
            Enter(dynamics, solid);

        _solved!.AffectedByGravity = UseGravity;
        if (_isPushed)
            (_solved.Velocity, _solved.AngularVelocity, _isPushed) = (_velocity, _spin, false);

        if (solid is not null)
            dynamics.Surround(solid.Measure() with { Center = _after.Center }, _velocity.Length() * Clock.FixedStep);
    }

    internal void AfterStep()
    {
        (_before, _after) = (_after, (_solved!.Position, _solved.Orientation));
        (_velocity, _spin) = (_solved.Velocity, _solved.AngularVelocity);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Dynamics.Current.Add(this);
    }

    protected override void OnMove()
    {
        NoticeTeleport();
        if (_solved is null)
            return;

        var rotation = Quaternion.Slerp(_before.Rotation, _after.Rotation, Clock.FixedBlend);
        Transform.Rotation = rotation;
        MoveTo(Vector3.Lerp(_before.Center, _after.Center, Clock.FixedBlend) - rotation.Rotate(_centerOffset));
    }

    protected override void OnDisable()
    {
        Halt();
        Dynamics.Current.Remove(this);
    }

    private protected override void OnPlaced()
    {
        // What it was given before its first step is meant for wherever it starts.
        if (_solved is not null)
            Halt();
    }

    private void Push(Vector3 velocity, Vector3 spin, bool isAdded)
    {
        if (IsKinematic)
            return;

        NoticeTeleport();
        _velocity = isAdded ? _velocity + velocity : velocity;
        _spin = (isAdded ? _spin + spin : spin).Limited(FastestSpin);
        _isPushed = true;
    }

    private void Enter(Dynamics dynamics, Collider? solid)
    {
        Leave();

        // It turns about the middle of its collider even when that is switched off, rather than about its feet.
        var shape = (solid ?? Get<Collider>())?.Measure() ?? new Convex(Transform.Position, Transform.Rotation, default, 0);
        _centerOffset = -shape.ToLocal(Transform.Position);
        _before = _after = (shape.Center, shape.Rotation);
        (_solved, _solid, _isPushed) = (dynamics.CreateLoose(shape, solid is not null), solid, true);
    }

    private void Halt()
    {
        Leave();
        _velocity = _spin = Vector3.Zero;
    }

    private void Leave()
    {
        _solved?.World.Remove(_solved);
        _solved = null;
    }

    private Collider? FindSolid()
    {
        foreach (var component in Owner.Components)
        {
            if (component is Collider { IsRunning: true, IsTrigger: false } solid)
                return solid;
        }

        return null;
    }
}
