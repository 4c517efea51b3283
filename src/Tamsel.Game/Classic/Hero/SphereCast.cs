namespace Tamsel.Classic;

/// <summary>Reports every frame whether anything of some layers is near.</summary>
public sealed class SphereCast : MonoBase
{
    public float Radius;
    public Layers Mask;
    public Action<bool>? CastCallback;

    private readonly List<Collider> _found = [];

    protected override void OnUpdate()
    {
        Physics.OverlapSphere(trans.Position, Radius, Mask, _found);
        CastCallback?.Invoke(_found.Count > 0);
    }
}
