/*
 * Keeps the touching pairs from one update to the next and turns changes among them into Enter,
 * Exit and Stay calls. Bumps and teleports are noted beforehand through Report and StartAfresh;
 * Update then drops the pairs that have parted, adds bumps and newly found pairs, and announces
 * the ended before the begun. The keys in _known stand for pairs in _lasting or waiting in _begun,
 * so that none begins twice. AnnounceStays runs after a physics step and only reads _lasting.
 */
namespace Tamsel.Engine;

/// <summary>Finds out, once all has moved, which colliders have met or parted, and only then tells their listeners.</summary>
internal sealed class Contacts
{
    // Solids meet closer than they part, so that a touch does not flicker.
    private const float MeetingGap = 0.01f;
    private const float PartingGap = 0.05f;
    private const int Capacity = 256;

    private static readonly PerRun<Contacts> Instance = new(() => new Contacts());

    private readonly List<ContactPair> _lasting = new(Capacity);
    private readonly List<ContactPair> _begun = new(Capacity);
    private readonly List<ContactPair> _ended = new(Capacity);
    private readonly HashSet<(int, int)> _known = new(Capacity);
    private readonly List<ContactPair> _bumps = new(Capacity);
    private readonly List<Walker> _teleported = new(16);

    public static Contacts Current => Instance.Value;

    /// <summary>Takes note of a touch in the course of a move, which may be over by the end of the frame.</summary>
    public void Report(Collider mover, in RayHit hit) => _bumps.Add(new ContactPair(mover, hit.Collider, hit.Point, hit.Normal));

    /// <summary>Ends a walker's collisions, so that what it touches where it has been put is news again.</summary>
    public void StartAfresh(Walker walker) => _teleported.Add(walker);

    public void Update()
    {
        var tree = ColliderTree.Current;
        tree.Sync();
        DropEnded();

        // Bumps go before the search, so a pair met in mid-move keeps the point and normal of that
        // hit.
        foreach (var bump in _bumps)
        {
            if (bump.IsAlive && _known.Add(bump.Key))
                _begun.Add(bump);
        }

        foreach (var collider in tree.Stirred)
        {
            if (collider.IsRunning)
                FindNew(collider);
        }

        // A loop of its own, so that no collider ends its frame while another's search may still
        // read its travel.
        foreach (var collider in tree.Stirred)
            collider.EndFrame();

        // Emptied before the listeners are called, so that touches they cause are kept for the
        // next update.
        tree.Stirred.Clear();
        _bumps.Clear();
        _teleported.Clear();
        Announce();
    }

    /// <summary>
    /// Gaps are not measured here: a trigger pair goes on staying until the next Update finds it
    /// parted.
    /// </summary>
    public void AnnounceStays()
    {
        foreach (var pair in _lasting)
        {
            if (pair.IsTrigger && pair.IsAlive)
                pair.Announce(ContactStage.Stay);
        }
    }

    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < _lasting.Count; i++)
        {
            var pair = _lasting[i];
            if (Lasts(pair))
            {
                _lasting[kept++] = pair;
                continue;
            }

            // With its key gone, a teleported walker's solid pair can begin again in this same
            // update, giving an Exit and then an Enter.
            _known.Remove(pair.Key);
            _ended.Add(pair);
        }

        _lasting.RemoveRange(kept, _lasting.Count - kept);
    }

    private bool Lasts(ContactPair pair)
    {
        if (!pair.IsAlive)
            return false;

        float gap = pair.First.Shape.GapTo(pair.Second.Shape);
        if (pair.IsTrigger)
            return gap <= Passage.TriggerGap;

        if (WasTeleported(pair.First) || WasTeleported(pair.Second))
            return false;

        // A solid pair 0.03 apart lasts, though that is too far to begin; beyond 0.05 only a fresh
        // bump keeps it.
        return gap <= PartingGap || IsAmong(_bumps, pair);
    }

    private bool WasTeleported(Collider collider) => collider.Walker is { } walker && _teleported.Contains(walker);

    private static bool IsAmong(List<ContactPair> pairs, ContactPair pair)
    {
        foreach (var other in pairs)
        {
            if (other.Key == pair.Key)
                return true;
        }

        return false;
    }

    private void FindNew(Collider collider)
    {
        foreach (var other in ColliderTree.Current.Near(Passage.BoundsOf(collider).Grown(MeetingGap), Layers.All))
        {
            if (!CanMeet(collider, other) || _known.Contains(ContactPair.KeyOf(collider, other)))
                continue;

            float gap = collider.Shape.GapTo(other.Shape, out var point, out var normal);
            var pair = new ContactPair(collider, other, point, normal);
            // Only triggers are checked for a passage within the frame; a solid touch in mid-move
            // comes in as a bump.
            if (pair.IsTrigger ? gap <= Passage.TriggerGap || HasPassedThrough(pair) : gap <= MeetingGap)
            {
                _known.Add(pair.Key);
                _begun.Add(pair);
            }
        }
    }

    /// <summary>
    /// Actors meet whatever is not their own. Two others need a trigger between them and one that
    /// has moved, so solid scenery resting on solid scenery makes no pair.
    /// </summary>
    private static bool CanMeet(Collider one, Collider other)
    {
        if (one.Owner == other.Owner || (one.Walker is not null && one.Walker == other.Walker))
            return false;

        if (one.IsActor || other.IsActor)
            return true;

        return (one.IsTrigger || other.IsTrigger) && (one.HasEverMoved || other.HasEverMoved);
    }

    // To have been touching is to be leaving.
    private bool HasPassedThrough(ContactPair pair) => Passage.HaveMet(pair.First, pair.Second) && !IsAmong(_ended, pair);

    private void Announce()
    {
        foreach (var pair in _ended)
            pair.Announce(ContactStage.Exit);

        foreach (var pair in _begun)
        {
            // An earlier listener may have switched one of the two off.
            if (!pair.IsAlive)
            {
                // No Enter was sent, so the pair stays out of _lasting and owes no Exit; without
                // its key it can be found again later.
                _known.Remove(pair.Key);
                pair.First.Invalidate();
                continue;
            }

            _lasting.Add(pair);
            pair.Announce(ContactStage.Enter);
        }

        _ended.Clear();
        _begun.Clear();
    }
}
