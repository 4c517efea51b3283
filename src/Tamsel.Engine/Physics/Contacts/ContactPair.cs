/*
 * Holds one touch between two colliders and carries its news to the listeners. Contacts makes the
 * pairs, compares them by Key and calls Announce with a stage; for each side the collider's own
 * object is told first, then the object of its body. The kind and key are kept from the pair's
 * making, so that IsAlive can tell whether the colliders still match them.
 */
namespace Tamsel.Engine;

/// <summary>Two colliders that touch.</summary>
/// <param name="Normal">From the second toward the first.</param>
internal readonly record struct ContactPair(Collider First, Collider Second, Vector3 Point, Vector3 Normal)
{
    /// <summary>
    /// Fixed at the making, so an Exit is of the same kind as its Enter even if a collider's
    /// trigger flag has changed since.
    /// </summary>
    public bool IsTrigger { get; } = First.IsTrigger || Second.IsTrigger;

    public (int, int) Key { get; } = KeyOf(First, Second);

    public bool IsAlive =>
        First.IsRunning && Second.IsRunning && Key == KeyOf(First, Second) && IsTrigger == (First.IsTrigger || Second.IsTrigger);

    /// <summary>
    /// The smaller id comes first, so ids 7 and 3 give (3, 7) whichever way round they are passed.
    /// </summary>
    public static (int, int) KeyOf(Collider one, Collider other) => (Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id));

    /// <summary>Tells both sides. The second hears it even when the first has answered by going away.</summary>
    public void Announce(ContactStage stage)
    {
        Tell(First, new Collision(Second, Point, Normal), stage);
        Tell(Second, new Collision(First, Point, -Normal), stage);
    }

    private void Tell(Collider side, Collision collision, ContactStage stage)
    {
        Tell(side.Owner, collision, stage);
        // A body on the collider's own object was reached by the call above, and would otherwise
        // hear the same news twice.
        if (side.Body is { } body && body.Owner != side.Owner)
            Tell(body.Owner, collision, stage);
    }

    private void Tell(SceneObject holder, Collision collision, ContactStage stage)
    {
        foreach (var component in holder.Components)
        {
            if (!component.IsRunning || component is not IContactListener listener)
                continue;

            try
            {
                // A contact can come before the component's first frame, so OnStart is made to run
                // first.
                component.StartOnce();
                Call(listener, collision, stage);
            }
            catch (Exception exception)
            {
                component.ReportFault(exception);
            }
        }
    }

    private void Call(IContactListener listener, Collision collision, ContactStage stage)
    {
        switch (stage)
        {
            case ContactStage.Enter when IsTrigger:
                listener.OnTriggerEnter(collision.Other);
                break;
            case ContactStage.Enter:
                listener.OnCollisionEnter(collision);
                break;
            case ContactStage.Exit when IsTrigger:
                listener.OnTriggerExit(collision.Other);
                break;
            case ContactStage.Exit:
                listener.OnCollisionExit(collision);
                break;
            default:
                listener.OnTriggerStay(collision.Other);
                break;
        }
    }
}
