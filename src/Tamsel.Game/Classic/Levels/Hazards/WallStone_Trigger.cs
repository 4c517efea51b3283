namespace Tamsel.Classic;

/// <summary>Stops a moving stone for good and puts it to rest.</summary>
public sealed class WallStone_Trigger() : FirstHeroContact(ContactKinds.Trigger)
{
    public Transform Target = null!;

    /// <summary>The local position at which the stone rests.</summary>
    public Vector3 Position;

    protected override void OnFirstContact()
    {
        if (Target.Owner.Get<TweenPath>() is not { } path)
            return;

        path.Pause();
        Target.LocalPosition = Position;
    }
}
