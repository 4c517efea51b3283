/*
 * HandleEvents passes each event to Handle, which turns pointer events into calls on a fixed pool
 * of Press records and sends wheel, text and keys to whatever is hovered or focused. UiPicker
 * decides what lies under a point. Hover is worked out once, after the events, from the last known
 * mouse position.
 */
namespace Tamsel.Engine;

/// <summary>Routes a frame's pointer, wheel and key events to the interface, one by one in the order they happened.</summary>
internal sealed class UiInput
{
    private const int MostPointers = 10;

    private readonly Press[] _presses = [.. Enumerable.Range(0, MostPointers).Select(_ => new Press())];
    private Vector2? _mouse;
    private Button? _hovered;

    public void HandleEvents()
    {
        foreach (var input in Input.Events)
        {
            try
            {
                Handle(input);
            }
            catch (Exception exception)
            {
                Log.Fault("the interface", exception);
            }
        }

        // Cleared before it is set, so a button that stays hovered ends up true. Running without
        // any event lets hover follow an interface that moves under a still mouse.
        _hovered?.IsHovered = false;
        _hovered = UnderMouse()?.Get<Button>();
        _hovered?.IsHovered = true;
    }

    private void Handle(InputEvent input)
    {
        var point = Ui.FromPixels(input.Value);
        // Only the mouse is remembered, so touches cause no hover.
        if (input is { Pointer: InputEvent.Mouse, Kind: InputEventKind.PointerDown or InputEventKind.PointerMove })
            _mouse = point;

        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                PointerDown(input.Pointer, point);
                break;
            case InputEventKind.PointerMove:
                PressOf(input.Pointer)?.Move(point);
                break;
            case InputEventKind.PointerUp:
                PressOf(input.Pointer)?.End(point);
                break;
            case InputEventKind.Wheel:
                UnderMouse()?.FindAbove<ScrollView>()?.Turn(input.Value);
                break;
            case InputEventKind.Text:
                TextField.Focused?.Insert(input.Text);
                break;
            // A focused field takes keys and their repeats before hotkeys can. Escape passes on to
            // the hotkeys.
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat
                when TextField.Focused is { } field && input.Key != Key.Escape:
                field.Edit(input.Key);
                break;
            case InputEventKind.KeyDown:
                Button.PressHotkey(input.Key);
                break;
            case InputEventKind.FocusLost:
                _mouse = null;
                foreach (var press in _presses)
                    press.Cancel();

                break;
        }
    }

    private void PointerDown(int pointer, Vector2 point)
    {
        // A second down without an up cancels the earlier press, so a pointer never holds two
        // records.
        PressOf(pointer)?.Cancel();
        var target = Controls.CapturesPointer && pointer == InputEvent.Mouse ? null : UiPicker.TargetAt(point);
        if (TextField.Focused is { } field && field.Owner != target)
            field.Blur();

        if (target is not null)
            PressOf(null)?.Begin(pointer, point, target);
    }

    private SceneObject? UnderMouse() => _mouse is { } point && !Controls.CapturesPointer ? UiPicker.TargetAt(point) : null;

    private Press? PressOf(int? pointer)
    {
        foreach (var press in _presses)
        {
            if (press.Pointer == pointer)
                return press;
        }

        return null;
    }
}
