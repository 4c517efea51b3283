using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tamsel.Engine;

/// <summary>Knows where every enabled collider is. Those that move are measured again only when somebody asks.</summary>
internal sealed class ColliderTree
{
    // A moving collider gets a roomier leaf, so that the tree need not change at its every step.
    private const float Slack = 0.5f;

    private static readonly PerRun<ColliderTree> Instance = new(() => new ColliderTree());

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _stale = new(256);
    private readonly List<IDynamicTreeProxy> _leaves = new(256);
    private readonly List<Collider> _found = new(256);
    private int _lastId;

    public static ColliderTree Current => Instance.Value;

    /// <summary>The colliders that have moved, changed or appeared in this frame.</summary>
    public List<Collider> Stirred { get; } = new(256);

    public int NextId() => ++_lastId;

    public void MarkStale(Collider collider) => _stale.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Proxy is not { IsInTree: true } proxy)
            return;

        proxy.IsInTree = false;
        _tree.RemoveProxy(proxy);
    }

    public void Sync()
    {
        foreach (var collider in _stale)
        {
            if (collider.IsStale)
                Place(collider);
        }

        _stale.Clear();
    }

    /// <summary>The colliders that may reach into a box. The answer holds until the next question.</summary>
    public ReadOnlySpan<Collider> Near(Bounds bounds, Layers mask)
    {
        Sync();
        _leaves.Clear();
        _found.Clear();
        _tree.Query(_leaves, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var leaf in _leaves)
        {
            var collider = ((ColliderProxy)leaf).Collider;
            if (collider.IsOn(mask))
                _found.Add(collider);
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    private void Place(Collider collider)
    {
        var proxy = collider.Proxy ??= new ColliderProxy(collider);
        collider.Refresh(isNew: !proxy.IsInTree);
        var bounds = collider.Shape.Bounds;
        if (!proxy.IsInTree)
        {
            (proxy.Bounds, proxy.IsInTree) = (bounds, true);
            _tree.AddProxy(proxy, active: false);
        }
        else if (!proxy.Bounds.Contains(bounds.Min) || !proxy.Bounds.Contains(bounds.Max))
        {
            proxy.Bounds = bounds.Grown(Slack);
            _tree.Update(proxy);
        }

        if (!collider.IsStirred)
        {
            collider.IsStirred = true;
            Stirred.Add(collider);
        }
    }
}
