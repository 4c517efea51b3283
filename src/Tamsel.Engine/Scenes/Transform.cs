namespace Tamsel.Engine;

/// <summary>Where an object stands, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private bool _isStale = true;
    private bool _isIsolated;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the placement in the world changes, once until it has been read again.</summary>
    internal event Action? Invalidated;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Makes this the origin of a space of its own: the parent's placement no longer counts.</summary>
    public bool IsIsolated
    {
        get => _isIsolated;
        set => Change(ref _isIsolated, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale in the world; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * _localScale : _localScale;

    /// <summary>The heading in degrees. Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Forward.Yaw();
        set => Rotation = Maths.Euler(0, value, 0);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Recompute();
            return ref _matrix;
        }
    }

    private Transform? Parent => _isIsolated ? null : Owner.Parent?.Transform;

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Maths.LookRotation(point - Position);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        Invalidated?.Invoke();
        foreach (var child in Owner.Children)
            child.Transform.Invalidate();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Recompute()
    {
        if (!_isStale)
            return;

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        if (Parent is { } parent)
            _matrix *= parent.Matrix;

        _isStale = false;
    }
}
