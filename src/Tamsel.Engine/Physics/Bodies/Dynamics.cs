/*
 * Steps the loose bodies through a solver world that is made on first use. Step drops outdated
 * scenery copies, lets each non-kinematic RigidBody prepare, advances the solver, then has the
 * bodies read their results. While preparing, a body calls back into CreateLoose and Surround,
 * which fill the world just in time. Scenery copies are shared between bodies and last until their
 * collider changes, is disabled or the world is disposed.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tamsel.Engine;

/// <summary>The solver's world. Each scene has its own, which is given only the scenery that a loose body nears.</summary>
internal sealed class Dynamics : IDisposable
{
    private const float Gravity = 9.81f;
    private const float Friction = 0.6f;
    private const float Surroundings = 0.5f;
    private const float SmallestExtent = 0.005f;
    private const int RehearsedSteps = 20;

    private static readonly PerRun<Dynamics> Instance = new(CreateForRun);
    private static Task? _rehearsal;

    private readonly List<RigidBody> _bodies = [];
    /// <summary>
    /// The shape is kept beside each copy to tell when the collider has since moved or been
    /// resized.
    /// </summary>
    private readonly Dictionary<Collider, (SolverBody Body, Convex Shape)> _scenery = [];
    private World? _world;

    public static Dynamics Current => Instance.Value;

    private World World => _world ??= new World { Gravity = -Vector3.UnitY * Gravity, SolveMode = SolveMode.Deterministic };

    public void Add(RigidBody body)
    {
        _bodies.Add(body);
        _rehearsal ??= Task.Run(Rehearse);
    }

    public void Remove(RigidBody body) => _bodies.Remove(body);

    public void Step()
    {
        // Made as the scene begins, and not at its first fall in the middle of play.
        var world = World;
        if (!_bodies.Exists(static body => !body.IsKinematic))
            return;

        // Must come first, as the shapes compared below are only as fresh as the last sync.
        ColliderTree.Current.Sync();
        foreach (var (collider, copy) in _scenery)
        {
            // Dictionary.Remove leaves a running enumeration valid. A moved collider that is still
            // near gets a new copy from Surround in this same step.
            if (!collider.IsObstacle || collider.Shape != copy.Shape)
                Forget(collider);
        }

        foreach (var body in _bodies)
        {
            if (!body.IsKinematic)
                body.BeforeStep(this);
        }

        world.Step(Clock.FixedStep, multiThread: false);
        foreach (var body in _bodies)
        {
            if (!body.IsKinematic)
                body.AfterStep();
        }
    }

    public SolverBody CreateLoose(in Convex shape, bool isSolid)
    {
        var body = Create(shape, MotionType.Dynamic);
        // Without a solid collider the body has no shape, so it moves and turns but touches
        // nothing.
        if (isSolid)
            body.AddShape(ShapeOf(shape));

        body.SetMassInertia(RigidBody.Mass);
        body.EnableCcd = isSolid;
        return body;
    }

    /// <summary>Gives the solver the scenery that a loose body may reach in the next step.</summary>
    public void Surround(in Convex shape, float reach)
    {
        // With a reach of 0.2 the box grows by 0.7 on every side, so contacts close by are there
        // before the body arrives.
        foreach (var collider in ColliderTree.Current.Near(shape.Bounds.Grown(reach + Surroundings), Physics.Solid))
        {
            if (!collider.IsObstacle || _scenery.ContainsKey(collider))
                continue;

            var copy = Create(collider.Shape, MotionType.Static);
            copy.AddShape(ShapeOf(collider.Shape), MassInertiaUpdateMode.Preserve);
            _scenery.Add(collider, (copy, collider.Shape));
        }
    }

    public void Forget(Collider collider)
    {
        if (!_scenery.Remove(collider, out var copy))
            return;

        // Bodies asleep on this copy would otherwise stay hanging where it was. They are woken
        // first, while the connections still exist.
        foreach (var resting in copy.Body.Connections)
            resting.SetActivationState(true);

        World.Remove(copy.Body);
    }

    public void Dispose()
    {
        _scenery.Clear();
        _world?.Dispose();
        _world = null;
    }

    private static Dynamics CreateForRun()
    {
        var dynamics = Runtime.Own(new Dynamics());
        Scenes.Unloaded += dynamics.ReleaseIfEmpty;
        return dynamics;
    }

    // Compiling the solver takes several frames. A fall in a world of its own gets that done before the player would see it.
    private static void Rehearse()
    {
        var crate = new Convex(Vector3.Zero, Quaternion.Identity, Vector3.One, 0);
        // Uses its own instance and world, since this runs on a pool thread beside the game's.
        using var stage = new Dynamics();
        stage.Create(crate, MotionType.Static).AddShape(ShapeOf(crate), MassInertiaUpdateMode.Preserve);
        // The crates are 2 wide, so a gap of 1 is left, crossed in about 0.1 seconds at this
        // speed; the steps thus take in a contact as well as a fall.
        stage.CreateLoose(crate.Moved(Vector3.UnitY * 3), isSolid: true).Velocity = -Vector3.UnitY * Gravity;
        for (int i = 0; i < RehearsedSteps; i++)
            stage.World.Step(Clock.FixedStep, multiThread: false);
    }

    private static RigidBodyShape ShapeOf(in Convex shape)
    {
        // A box with a flat side still gets a thickness of 0.005 there.
        if (shape.Radius == 0)
            return new BoxShape(Vector3.Max(shape.Half * 2, new Vector3(SmallestExtent)));

        // The length leaves out the round ends: a capsule 2 high with radius 0.5 has Half.Y 0.5
        // and so a length of 1.
        return shape.Half.Y > 0 ? new CapsuleShape(shape.Radius, shape.Half.Y * 2) : new SphereShape(shape.Radius);
    }

    private SolverBody Create(in Convex shape, MotionType motion)
    {
        var body = World.CreateRigidBody();
        (body.MotionType, body.Position, body.Orientation, body.Friction) = (motion, shape.Center, shape.Rotation, Friction);
        return body;
    }

    private void ReleaseIfEmpty()
    {
        // Disabled bodies have already taken their solver bodies out, so none is left pointing
        // into the disposed world. The next use of World makes another.
        if (_bodies.Count == 0)
            Dispose();
    }
}
