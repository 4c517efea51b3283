/*
 * Lets the solver library's tree hold a collider; ColliderTree sets Bounds, which may be roomier
 * than the shape, and calls the tree's update after enlarging it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tamsel.Engine;

/// <summary>A collider's leaf in the tree.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Bounds Bounds { get; set; }

    public bool IsInTree { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
}
