namespace Tamsel.MainGame;

/// <summary>A rainbow item: picked up, carried on a runner's back, and delivered to the table.</summary>
public abstract class ItemBase : Collectable
{
    private const float DropHeight = 21;

    public bool IsComplete { get; private set; }

    public void Catch(Transform point)
    {
        if (IsComplete)
            return;

        IsCatch = true;
        IsMagnet = false;
        SetLoose(false);
        Owner.Reparent(point.Owner);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Lets it fall back into the arena from high above.</summary>
    public void Release()
    {
        if (!IsCatch)
            return;

        IsCatch = false;
        IsMagnet = false;
        Owner.Reparent(null);
        Transform.Position = Transform.Position with { Y = DropHeight };
        SetLoose(true);
    }

    /// <summary>Delivers it to a place where it stays on show.</summary>
    public void Complete(Transform point)
    {
        point.Owner.AddChild(Owner);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        Count();
    }

    /// <summary>Delivers it out of sight.</summary>
    public void Complete()
    {
        SetActive(false);
        Count();
    }

    public override void OnTriggerEnter(Collider other) => OfferTo(other);

    public override void OnCollisionEnter(Collision collision) => OfferTo(collision.Other);

    // The magnet brings no more than the player can carry.
    protected override void OnUpdate()
    {
        if (!IsMagnet || IsCatch || PlayerManager.Instance.PlayerBody.Get<PlayerCatch>() is not { IsFull: false } player)
            return;

        SetLoose(false);
        if (FlyToPlayer())
            player.Catch(this);
    }

    private void OfferTo(Collider other)
    {
        if (other.IsRunner())
            other.Get<Carrier>()?.Catch(this);
    }

    private void Count()
    {
        IsComplete = true;
        UI_Mission.Instance.UpdateNumberItem();
    }

    private void SetLoose(bool isLoose)
    {
        var rigid = Require<RigidBody>();
        rigid.UseGravity = isLoose;
        rigid.IsKinematic = !isLoose;
        Require<BoxCollider>().IsTrigger = !isLoose;
    }
}
