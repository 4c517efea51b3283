namespace Tamsel.Driver;

/// <summary>Clicking, dragging and typing, through the same events as a player and only where a player could.</summary>
public static class Hands
{
    private const int StickFinger = 1;
    private const int DragFrames = 8;
    private const int MostNotches = 100;

    private static readonly PerRun<TouchStick?> HeldStick = new();

    /// <summary>Clicks something now, or fails. It scrolls if need be, and presses the key while the mouse is captured.</summary>
    /// <param name="name">As for <see cref="Sight.CanClick"/>.</param>
    public static void Click(this GameDriver game, string name) => game.Click(game.Reach(name));

    public static void Click(this GameDriver game, SceneObject target)
    {
        game.ScrollTo(target);
        if (!Sight.IsReachable(target))
            throw game.OutOfReach(target.Path);

        if (Controls.CapturesPointer)
            game.Press(target.Require<Button>().Hotkey);
        else
            game.ClickAt(UiPicker.PointOf(target)!.Value);
    }

    /// <summary>Waits until something can be clicked, as after a popup has opened, and clicks it.</summary>
    public static void ClickWhenReady(this GameDriver game, string name, float timeout = 15)
    {
        double deadline = Clock.RealTime + timeout;
        while (!game.CanClick(name) && Clock.RealTime < deadline)
            game.Step();

        game.Click(name);
    }

    /// <summary>A click shorter than a frame on whatever lies at a point, in units from the middle of the screen.</summary>
    public static void ClickAt(this GameDriver game, Vector2 point)
    {
        Input.Post(InputEvent.PointerDown(Ui.ToPixels(point)));
        Input.Post(InputEvent.PointerUp(Ui.ToPixels(point)));
        game.Step();
    }

    public static void Hover(this GameDriver game, string name) => game.MoveMouse(game.PointOf(name));

    /// <summary>Where a click would reach something, in units from the middle of the screen.</summary>
    public static Vector2 PointOf(this GameDriver game, string name) => UiPicker.PointOf(game.Reach(name))!.Value;

    public static void MoveMouse(this GameDriver game, Vector2 point)
    {
        Input.Post(InputEvent.PointerMove(Ui.ToPixels(point)));
        game.Step();
    }

    public static void Drag(this GameDriver game, string name, Vector2 by) =>
        game.Drag(game.PointOf(name), by);

    public static void Drag(this GameDriver game, Vector2 from, Vector2 by)
    {
        Input.Post(InputEvent.PointerDown(Ui.ToPixels(from)));
        for (int frame = 1; frame <= DragFrames; frame++)
            game.MoveMouse(from + by * frame / DragFrames);

        Input.Post(InputEvent.PointerUp(Ui.ToPixels(from + by)));
        game.Step();
    }

    /// <summary>Turns the wheel over a list, towards its end for a positive count, and lets it settle.</summary>
    public static void Wheel(this GameDriver game, ScrollView list, float notches)
    {
        Input.Post(InputEvent.PointerMove(Ui.ToPixels(list.Window.OnScreen.Center)));
        Input.Post(InputEvent.Wheel(new Vector2(0, -notches)));
        game.Wait(0.4f);
    }

    /// <summary>Clicks a text field, deletes what it holds and types.</summary>
    public static void Type(this GameDriver game, string field, string text)
    {
        var target = game.Reach(field);
        game.Click(target);
        foreach (char _ in target.Require<TextField>().Text)
            game.Press(Key.Backspace);

        Input.Post(InputEvent.Typed(text));
        game.Step();
    }

    /// <summary>From the next frame on, holds the on-screen stick, if it is in reach, at a push. Zero lets go.</summary>
    public static void HoldStick(this GameDriver game, Vector2 push)
    {
        ref var held = ref HeldStick.Value;
        if (held is not null && (push == Vector2.Zero || !held.IsRunning))
        {
            Input.Post(InputEvent.PointerUp(Ui.ToPixels(held.Base.Position.AsVector2()), StickFinger));
            held = null;
            return;
        }

        if (held is null)
        {
            if (push == Vector2.Zero || Scenes.Find<TouchStick>() is not { } stick
                || UiPicker.TargetAt(stick.Base.Position.AsVector2()) != stick.Owner)
                return;

            held = stick;
            Input.Post(InputEvent.PointerDown(Ui.ToPixels(stick.Base.Position.AsVector2()), StickFinger));
        }

        Input.Post(InputEvent.PointerMove(Ui.ToPixels(held.Base.Position.AsVector2() + push * held.Radius), StickFinger));
    }

    private static SceneObject Reach(this GameDriver game, string name)
    {
        var targets = Sight.Targets(name).ToList();
        if (!targets.Exists(Sight.IsReachable) && targets.Count > 0)
            game.ScrollTo(targets[0]);

        return targets.Find(Sight.IsReachable) ?? throw game.OutOfReach(name);
    }

    private static void ScrollTo(this GameDriver game, SceneObject target)
    {
        if (target.Parent?.FindAbove<ScrollView>() is not { } list)
            return;

        for (int i = 0; i < MostNotches && !Sight.IsReachable(target); i++)
        {
            var away = target.Transform.Position - list.Transform.Position;
            float before = list.Offset;
            game.Wheel(list, MathF.Sign(list.IsHorizontal ? away.X : -away.Y));
            if (MathF.Abs(list.Offset - before) < 1)
                return;
        }
    }

    private static DriverException OutOfReach(this GameDriver game, string name) =>
        new($"\"{name}\" cannot be clicked in {Scenes.ActiveName}. These can: {string.Join(", ", game.Clickables())}");
}
