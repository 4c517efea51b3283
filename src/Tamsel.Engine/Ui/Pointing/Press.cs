/*
 * A press runs from Begin through Move to End or Cancel, which frees the record for reuse. _target
 * is what may be clicked and _handler what may be dragged. Starting a drag forgets the target, so
 * one press cannot give both.
 */
namespace Tamsel.Engine;

/// <summary>One pointer from going down to coming up, which ends as a click, a drag or nothing.</summary>
internal sealed class Press
{
    private SceneObject? _target;
    private DragHandler? _handler;
    private bool _isDragging;
    private Vector2 _start;
    private Vector2 _last;

    /// <summary>Null while this record is free for the next pointer.</summary>
    public int? Pointer { get; private set; }

    public void Begin(int pointer, Vector2 point, SceneObject target)
    {
        (Pointer, _target, _start, _last) = (pointer, target, point, point);
        _handler = target.FindAbove<DragHandler>();
        target.Get<Button>()?.IsPressed = true;
        target.TellDown();
        Move(point);
    }

    public void Move(Vector2 point)
    {
        if (_handler is not { IsRunning: true })
            return;

        var area = _handler.Require<UiRect>();
        if (!_isDragging)
        {
            // A handler held by another press is left alone. With a Slack of 10, a distance of 9
            // waits and 10 grabs; with 0, Begin's own Move already grabs.
            if (_handler.IsHeld || Vector2.Distance(point, _start) < _handler.Slack)
                return;

            ForgetClick();
            _isDragging = _handler.IsHeld = true;
            _handler.OnGrab(area.ToLocal(_start));
        }

        // _last stays at _start until the grab, so the first movement includes the distance
        // covered within the slack.
        _handler.OnDrag(area.ToLocal(point), area.ToLocal(point) - area.ToLocal(_last));
        _last = point;
    }

    public void End(Vector2 point)
    {
        if (point != _last)
            Move(point);

        // Copied first because Cancel clears it.
        var target = _target;
        Cancel();
        if (target is not null && UiPicker.TargetAt(point) == target)
            target.TellClick();
    }

    public void Cancel()
    {
        ForgetClick();
        if (_isDragging)
        {
            _handler!.IsHeld = false;
            _handler.OnRelease();
        }

        (Pointer, _handler, _isDragging) = (null, null, false);
    }

    private void ForgetClick()
    {
        _target?.Get<Button>()?.IsPressed = false;
        _target = null;
    }
}
