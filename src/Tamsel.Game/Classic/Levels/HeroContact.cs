namespace Tamsel.Classic;

/// <summary>A level object that acts when the hero begins to touch it, and ignores everything else.</summary>
public abstract class HeroContact(ContactKinds listensTo) : MonoBase
{
    protected static SteveController Hero => SteveController.Instance;

    public override void OnTriggerEnter(Collider other) => Hear(ContactKinds.Trigger, other);

    public override void OnCollisionEnter(Collision collision) => Hear(ContactKinds.Collision, collision.Other);

    protected abstract void OnHeroContact();

    protected void SpawnEffect(string name) => PoolUtils.Spawn(name, trans.Position, Quaternion.Identity);

    private void Hear(ContactKinds kind, Collider other)
    {
        if ((listensTo & kind) != 0 && other.HasTag(Tags.Player))
            OnHeroContact();
    }
}
