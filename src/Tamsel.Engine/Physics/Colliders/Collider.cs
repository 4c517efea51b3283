namespace Tamsel.Engine;

/// <summary>A shape that follows its object: a solid that blocks bodies, or a trigger that only notices them.</summary>
public abstract class Collider : Component
{
    /// <summary>Switch it off for a door or anything else that agents are not to plan around.</summary>
    public bool BlocksNavigation = true;

    // Whatever is carried faster than this by a tween or a script has been put there, and has not crossed what lies between.
    private const float FastestGlide = 45;

    private readonly Action _invalidate;
    private bool _isInWorld;

    protected Collider() => _invalidate = Invalidate;

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>The shape as of the last <see cref="ColliderTree.Sync"/>.</summary>
    internal Convex Shape { get; private set; }

    /// <summary>The shape at the end of the last frame.</summary>
    internal Convex FormerShape { get; private set; }

    /// <summary>New each time it is switched on, so that no contact of one life lasts into the next.</summary>
    internal int Id { get; private set; }

    internal ColliderProxy? Proxy { get; set; }

    internal bool IsStale { get; private set; }

    /// <summary>It has moved, changed or appeared since contacts were last looked for.</summary>
    internal bool IsStirred { get; set; }

    internal bool HasEverMoved { get; private set; }

    /// <summary>The character or agent that it is a part of.</summary>
    internal Walker? Walker { get; private set; }

    internal RigidBody? Body { get; private set; }

    /// <summary>Part of a character, an agent or a loose body, as opposed to the scenery.</summary>
    internal bool IsActor => Walker is not null || Body is { IsKinematic: false };

    internal bool IsObstacle => !IsTrigger && !IsActor;

    internal bool HasGlided => Shape != FormerShape && IsGlide(Shape.Center - FormerShape.Center);

    /// <summary>The way it has come in this frame, leaving out any teleport.</summary>
    internal Vector3 Travel
    {
        get
        {
            if (Body is { IsKinematic: false })
                return Body.Travel;

            if (Walker is { IsRunning: true })
                return Walker.Travel;

            return HasGlided ? Shape.Center - FormerShape.Center : Vector3.Zero;
        }
    }

    public Vector3 ClosestPoint(Vector3 point) =>
        Convex.Sphere(point, 0).GapTo(Measure(), out var nearest, out _) > 0 ? nearest : point;

    internal bool IsOn(Layers mask) => (Owner.Layer & mask) != 0;

    internal Convex Measure()
    {
        var (half, radius) = Extent(Vector3.Abs(Transform.Scale));
        return new Convex(Transform.ToWorld(Center), Quaternion.Normalize(Transform.Rotation), half, radius);
    }

    internal void Refresh(bool isNew)
    {
        IsStale = false;
        Shape = Measure();
        Walker = Owner.FindAbove<Walker>();
        Body = Owner.FindAbove<RigidBody>();
        if (isNew)
            FormerShape = Shape;

        HasEverMoved |= Shape != FormerShape;
    }

    internal void EndFrame() => (FormerShape, IsStirred) = (Shape, false);

    internal void Invalidate()
    {
        if (IsStale || !_isInWorld)
            return;

        IsStale = true;
        ColliderTree.Current.MarkStale(this);
    }

    /// <summary>Half the size of the core, and the radius around it, at a scale.</summary>
    private protected abstract (Vector3 Half, float Radius) Extent(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    protected override void OnEnable()
    {
        Id = ColliderTree.Current.NextId();
        _isInWorld = Owner.FindAbove<Preview>() is null;
        Transform.Invalidated += _invalidate;
        Invalidate();
    }

    protected override void OnDisable()
    {
        (_isInWorld, IsStale) = (false, false);
        Transform.Invalidated -= _invalidate;
        ColliderTree.Current.Remove(this);
        Dynamics.Current.Forget(this);
    }

    private static bool IsGlide(Vector3 move) => move.Length() <= FastestGlide * Clock.Delta;
}
