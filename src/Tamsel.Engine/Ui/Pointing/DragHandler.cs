namespace Tamsel.Engine;

/// <summary>Follows one pointer that went down on or below its object. Points are in the object's own space.</summary>
public abstract class DragHandler : Component, IPointerHandler
{
    public bool IsHeld { get; internal set; }

    /// <summary>How far the pointer must move before it counts as a drag and no longer as a click.</summary>
    internal virtual float Slack => 0;

    internal virtual void OnGrab(Vector2 point) { }

    internal abstract void OnDrag(Vector2 point, Vector2 movement);

    internal virtual void OnRelease() { }
}
