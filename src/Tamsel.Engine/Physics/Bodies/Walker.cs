namespace Tamsel.Engine;

/// <summary>A character or an agent. Its colliders touch and are touched, but are never scenery for others to stand on.</summary>
public abstract class Walker : Mover
{
    private protected Walker() { }

    /// <summary>Counts its teleports, so that a camera can tell when to cut instead of following.</summary>
    internal int Placements { get; private set; }

    private protected override void OnPlaced()
    {
        Placements++;
        Contacts.Current.StartAfresh(this);
    }
}
