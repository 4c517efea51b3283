namespace Tamsel.Classic;

/// <summary>Ends a pooled missile where it meets scenery or a safe zone, so that the hero can take cover from it.</summary>
public sealed class BurstsOnCover : MonoBase
{
    private const float Radius = 0.3f;

    private readonly List<Collider> _near = [];

    protected override void OnLateUpdate()
    {
        Physics.OverlapSphere(trans.Position, Radius, Layers.Default, _near);
        if (!_near.Exists(static collider => !collider.IsTrigger || collider.HasTag(Tags.SafeZone)))
            return;

        PoolUtils.Spawn(LevelEffects.Blast, trans.Position, Quaternion.Identity);
        PoolUtils.Despawn(trans);
    }
}
