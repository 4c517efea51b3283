namespace Tamsel.Driver;

/// <summary>What restless hands do with pointer and keys, with no regard for what the screen is meant for.</summary>
internal sealed class Fidgets(GameDriver game, Dice dice, Coverage coverage)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] WalkKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left];

    private static readonly string[] Texts =
    [
        "Ada", " ", "İıŞß", "<color=#f00>", "</b><", "\"}\\u00", "😀\ud83d", "\0\n\t", "{0}%s", new('W', 300),
    ];

    /// <summary>Works one of the controls in reach, with a liking for those that have been used least.</summary>
    public void UseControl()
    {
        if (PickControl() is not { } target)
            return;

        coverage.NoteUse(target);
        var point = UiPicker.PointOf(target)!.Value;
        if (target.Get<ScrollView>() is { } list && dice.Chance(0.6f))
            game.Wheel(list, dice.Range(-12f, 12f));
        else if (target.Get<DragHandler>() is not null)
            game.Drag(point, Offset(500));
        else if (target.Get<TextField>() is not null)
            TypeInto(point);
        else if (dice.Chance(0.7f))
            game.Click(target);
        else
            ClickRepeatedly(target, point);
    }

    /// <summary>Two fingers, or a finger and a key, on two controls within one frame.</summary>
    public void UseTwoControls()
    {
        if (PickControl() is not { } first || PickControl() is not { } second)
            return;

        var (here, there) = (Ui.ToPixels(UiPicker.PointOf(first)!.Value), Ui.ToPixels(UiPicker.PointOf(second)!.Value));
        Input.Post(InputEvent.PointerDown(here, 2));
        Input.Post(InputEvent.PointerDown(there, 3));
        game.Step(dice.Range(0, 3));
        Input.Post(InputEvent.PointerUp(here, 2));
        if (dice.Chance(0.3f))
            Tap(Key.Escape);

        game.Step(dice.Range(0, 2));
        Input.Post(InputEvent.PointerUp(there, 3));
        game.Step();
    }

    /// <summary>Presses Esc in nearly every frame, with a click now and then.</summary>
    public void Hammer()
    {
        for (int taps = dice.Range(10, 200); taps > 0; taps--)
        {
            if (Controls.CapturesPointer || dice.Chance(0.9f) || PickControl() is not { } target)
                Tap(Key.Escape);
            else
                Tap(UiPicker.PointOf(target)!.Value);

            game.Step(dice.Range(1, 3));
        }
    }

    public void ClickAnywhere() => game.ClickAt(AnyPoint());

    public void DragAnywhere() => game.Drag(AnyPoint(), Offset(900));

    public void ScrollAnywhere()
    {
        game.MoveMouse(AnyPoint());
        Input.Post(InputEvent.Wheel(Offset(20)));
    }

    public void MashKeys()
    {
        for (int presses = dice.Range(1, 6); presses > 0; presses--)
        {
            Tap(dice.Chance(0.2f) ? Key.Escape : dice.Pick(AllKeys));
            game.Step(dice.Range(0, 8));
        }

        Input.Post(InputEvent.Typed(dice.Pick(Texts)));
    }

    /// <summary>Runs, looks and jumps for a while. Sometimes the keys and the stick stay held afterwards.</summary>
    public void Walk()
    {
        LetGo();
        game.Hold(dice.Pick(WalkKeys));
        game.Hold(dice.Pick(WalkKeys));
        var push = Offset(1) + Vector2.UnitY / 2;
        for (int strides = dice.Range(1, 12); strides > 0; strides--)
        {
            game.HoldStick(push);
            if (Controls.CapturesPointer)
                Input.Post(InputEvent.Look(Offset(dice.Chance(0.02f) ? 50_000 : 80)));

            if (dice.Chance(0.3f))
                Jump();

            game.Step(15);
        }

        if (dice.Chance(0.7f))
            LetGo();
    }

    public void LetGo()
    {
        foreach (var key in WalkKeys)
            game.Hold(key, isDown: false);

        game.HoldStick(Vector2.Zero);
        game.Step();
    }

    public static void Tap(Key key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Input.Post(InputEvent.KeyUp(key));
    }

    private static void Tap(Vector2 point)
    {
        Input.Post(InputEvent.PointerDown(Ui.ToPixels(point)));
        Input.Post(InputEvent.PointerUp(Ui.ToPixels(point)));
    }

    private void Jump()
    {
        if (game.CanClick("Jump"))
            game.Click("Jump");
        else
            Tap(Key.Space);
    }

    private SceneObject? PickControl() =>
        Sight.Reachable().MinBy(target => (coverage.UsesOf(target) + 1) * dice.Range(0.02f, 1f));

    // Within one frame, in the next, or while the popup that the first click closed is still on its way out.
    private void ClickRepeatedly(SceneObject target, Vector2 point)
    {
        int gap = dice.Pick([0, 0, 1, 2, 6, 15]);
        for (int clicks = dice.Range(2, 5); clicks > 0; clicks--)
        {
            if (Controls.CapturesPointer)
                Tap(target.Get<Button>()?.Hotkey ?? Key.None);

            Tap(point);
            game.Step(gap);
        }

        game.Step();
    }

    private void TypeInto(Vector2 field)
    {
        game.ClickAt(field);
        for (int edits = dice.Range(0, 30); edits > 0; edits--)
            Tap(dice.Pick([Key.Backspace, Key.Backspace, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End]));

        Input.Post(InputEvent.Typed(dice.Pick(Texts)));
        game.Press(dice.Pick([Key.Enter, Key.Tab, Key.Space]));
    }

    private Vector2 Offset(float most) => new(dice.Range(-most, most), dice.Range(-most, most));

    // A drag may well end outside the window.
    private Vector2 AnyPoint() => Offset(0.55f) * Ui.Size;
}
