namespace Tamsel.Engine;

/// <summary>Sees the objects in a wedge before it, unless a wall is in the way.</summary>
public sealed class SightSensor : Component
{
    public float Range = 8;

    /// <summary>The whole width of the wedge, in degrees.</summary>
    public float Angle = 90;

    public Layers Mask = Layers.Player;

    /// <summary>How far above its object the eye is.</summary>
    public float EyeHeight = 1.2f;

    private readonly List<Collider> _near = new(16);
    private readonly List<SceneObject> _inSight = new(16);
    private long _lookFrame = -1;

    public Vector3 Eye => Transform.Position + Vector3.UnitY * EyeHeight;

    /// <summary>What it sees, the nearest first. It looks when first asked in a frame.</summary>
    public IReadOnlyList<SceneObject> InSight
    {
        get
        {
            if (_lookFrame != Clock.Frame)
                Look();

            return _inSight;
        }
    }

    private void Look()
    {
        _lookFrame = Clock.Frame;
        _inSight.Clear();
        Physics.OverlapSphere(Eye, Range, IsRunning ? Mask : Layers.None, _near);
        foreach (var collider in _near)
        {
            if (!Owner.IsWithin(collider.Owner) && !_inSight.Contains(collider.Owner) && Sees(collider))
                _inSight.Add(collider.Owner);
        }
    }

    private bool Sees(Collider collider)
    {
        var line = collider.Shape.Center - Eye;
        if (MathF.Abs(Maths.DeltaAngle(Transform.Yaw, line.Yaw())) > Angle / 2)
            return false;

        return !Physics.Raycast(Eye, line, line.Length(), Layers.Default, out var hit) || hit.Collider == collider;
    }
}
