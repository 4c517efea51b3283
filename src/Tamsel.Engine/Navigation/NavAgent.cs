namespace Tamsel.Engine;

/// <summary>Walks its object over a <see cref="NavSurface"/> to a destination, round walls and other agents.</summary>
public sealed class NavAgent : Walker
{
    public float Speed = 3.5f;

    /// <summary>The room it wants from other agents.</summary>
    public float Radius = 0.45f;

    /// <summary>Holds it where it is; the destination is kept.</summary>
    public bool IsStopped;

    private const float TurnRate = 10;
    private const float BrakingDistance = 0.45f;
    private const float SlowestShare = 0.1f;
    private const float LongestStride = 0.25f;
    private const float LookAhead = 1.5f;
    private const float Firmness = 4;

    // Less than its own drive, so that no crowd can hold an agent back for good.
    private const float StrongestPush = 0.85f;

    private readonly NavRoute _route = new();
    private NavSurface? _surface;
    private NavGrid? _grid;
    private Vector3 _position;
    private Vector3? _destination;

    /// <summary>Where it is to go. One that cannot be reached leads as near as it can get. Cheap to set in every frame.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = value;
    }

    /// <summary>The length of the way that is left; 0 without a destination.</summary>
    public float RemainingDistance => Prepare() ? _route.LengthFrom(_position) : 0;

    public Vector3 Velocity { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Navigation.Agents.Add(this);
    }

    protected override void OnStart() => Prepare();

    protected override void OnMove()
    {
        Velocity = Vector3.Zero;
        float seconds = Clock.Delta;
        if (!Prepare() || IsStopped || Speed <= 0 || seconds <= 0)
            return;

        var start = _position;
        int strides = (int)MathF.Ceiling(Speed * seconds / LongestStride);
        for (int i = 0; i < strides; i++)
            Stride(_grid!, seconds / strides);

        Velocity = (_position - start) / seconds;
        MoveTo(_position);
    }

    protected override void OnDisable()
    {
        (_destination, Velocity) = (null, Vector3.Zero);
        Navigation.Agents.Remove(this);
    }

    private protected override void OnPlaced()
    {
        base.OnPlaced();
        _surface = null;
    }

    /// <summary>Stands it on its surface and brings its route up to date.</summary>
    private bool Prepare()
    {
        if (!IsRunning)
            return false;

        NoticeTeleport();
        if (_surface is not { IsRunning: true })
        {
            _surface = Navigation.Surfaces.Count > 0 ? Navigation.SurfaceNear(Transform.Position) : null;
            _grid = _surface?.Grid;
            if (_grid is null)
                return false;

            _route.Clear();
            MoveTo(_position = _grid.Snap(Transform.Position));
        }

        if (_destination is { } destination)
            _route.Aim(_grid!, _position, _grid!.Snap(destination));

        return true;
    }

    private void Stride(NavGrid grid, float seconds)
    {
        Vector3 heading = Vector3.Zero, drive = Vector3.Zero;
        float remaining = 0;
        if (!_route.IsEmpty)
        {
            _route.Follow(grid, _position);
            var toCorner = (_route.NextCorner - _position).Flat();
            remaining = _route.LengthFrom(_position);
            heading = toCorner.Normalized();
            float share = Math.Clamp(remaining / BrakingDistance, SlowestShare, 1);
            drive = heading * MathF.Min(share, toCorner.Length() / (Speed * seconds));
        }

        var way = (drive + Avoidance(heading, remaining)).Limited(1);
        if (way.IsZero())
            return;

        _position = grid.Slide(_position, way * Speed * seconds);
        if (remaining > BrakingDistance)
            Transform.Yaw += Maths.DeltaAngle(Transform.Yaw, (way + heading).Yaw()) * Maths.Damp(TurnRate, seconds);
    }

    /// <summary>A push away from agents too close, and to the side of those in its way, as a share of its speed.</summary>
    private Vector3 Avoidance(Vector3 heading, float remaining)
    {
        var push = Vector3.Zero;
        var right = new Vector3(heading.Z, 0, -heading.X);
        foreach (var other in Navigation.Agents)
        {
            if (other == this || other._grid != _grid)
                continue;

            var offset = (other._position - _position).Flat();
            float room = Radius + other.Radius, distance = offset.Length();
            if (distance < room)
            {
                var away = offset.IsZero() ? Maths.Heading(Navigation.Agents.IndexOf(this) * 137) : -offset / distance;
                push += away * MathF.Min(1, (1 - distance / room) * Firmness);
            }

            float ahead = Vector3.Dot(offset, heading), aside = Vector3.Dot(offset, right);
            if (ahead > 0 && ahead < MathF.Min(room + LookAhead, remaining - room) && MathF.Abs(aside) < room)
                push += right * (aside > 0 ? -1 : 1) * (1 - MathF.Abs(aside) / room) * (1 - ahead / (room + LookAhead));
        }

        return push.Limited(StrongestPush);
    }
}
