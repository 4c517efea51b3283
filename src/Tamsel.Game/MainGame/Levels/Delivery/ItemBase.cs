namespace Tamsel.MainGame;

/// <summary>A rainbow item: picked up, carried on a runner's back, and delivered to the table.</summary>
public abstract class ItemBase : Collectable
{
    private const float DropHeight = 21;
    private const float DropSearchRadius = 3;

    /// <summary>How it looks while it lies about.</summary>
    public SceneObject Waiting = null!;

    /// <summary>How it looks on a back and on the table.</summary>
    public SceneObject Packed = null!;

    public bool IsComplete { get; private set; }

    public void Catch(Transform point)
    {
        if (IsComplete)
            return;

        SetCaught(true);
        SetLoose(false);
        Settle(point);
    }

    /// <summary>Lets it fall back into the arena from high above.</summary>
    public void Release()
    {
        if (!IsCatch)
            return;

        SetCaught(false);
        Owner.Reparent(null);

        // A load hangs out over fences and stalls, on top of which nobody could fetch it.
        var ground = Navigation.Sample(Transform.Position.Flat(), DropSearchRadius) ?? Transform.Position;
        Transform.Place(ground with { Y = DropHeight }, Quaternion.Identity);
        Transform.LocalScale = Vector3.One;
        SetLoose(true);
    }

    /// <summary>Delivers it to a place where it stays on show.</summary>
    public void Complete(Transform point)
    {
        Settle(point);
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

    private void SetCaught(bool isCaught)
    {
        (IsCatch, IsMagnet) = (isCaught, false);
        Waiting.SetActive(!isCaught);
        Packed.SetActive(isCaught);
    }

    private void Settle(Transform point)
    {
        Owner.Reparent(point.Owner);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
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
