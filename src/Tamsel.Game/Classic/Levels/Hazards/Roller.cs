namespace Tamsel.Classic;

/// <summary>Turns a stone or a wheel about its x axis as far as it has rolled along its parent's z axis.</summary>
public sealed class Roller : MonoBase
{
    public float Radius = 1;

    private Vector3 _last;
    private float _pitch;

    protected override void OnStart() => _last = trans.Position;

    protected override void OnLateUpdate()
    {
        float rolled = Vector3.Dot(trans.Position - _last, Owner.Parent!.Transform.Forward);
        _last = trans.Position;
        _pitch = (_pitch + rolled / Radius * Maths.ToDegrees) % 360;
        trans.LocalRotation = Maths.Euler(_pitch, 0, 0);
    }
}
