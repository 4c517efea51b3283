namespace Tamsel.Driver;

/// <summary>What the player can read and reach on screen. A thing is known by its object's name or by a text on it.</summary>
public static class Sight
{
    /// <summary>Every text that is on screen and not covered, without its colour tags.</summary>
    public static List<string> Texts(this GameDriver game) =>
        [.. Scenes.FindAll<Label>().Where(IsReadable).Select(label => label.ShownText)];

    /// <summary>Whether exactly this text can be read.</summary>
    public static bool Sees(this GameDriver game, string text) => game.Texts().Contains(text);

    /// <summary>Whether a text that holds these words can be read.</summary>
    public static bool SeesPart(this GameDriver game, string words) => game.Texts().Exists(text => text.Contains(words));

    public static void ExpectText(this GameDriver game, string text)
    {
        if (!game.Sees(text))
            throw new DriverException($"\"{text}\" is not in {Scenes.ActiveName}, only: {string.Join(" | ", game.Texts())}");
    }

    public static void WaitForText(this GameDriver game, string text, float timeout = 15)
    {
        double deadline = Clock.RealTime + timeout;
        while (!game.Sees(text) && Clock.RealTime < deadline)
            game.Step();

        game.ExpectText(text);
    }

    /// <summary>Whether a click, or its key while the mouse is captured, would reach it now.</summary>
    /// <param name="name">A name or text; "Outer/name" looks only below objects called Outer.</param>
    public static bool CanClick(this GameDriver game, string name) => Targets(name).Any(IsReachable);

    /// <summary>The names of all that can be clicked now.</summary>
    public static List<string> Clickables(this GameDriver game) => Reachable().ConvertAll(target => target.Name);

    internal static List<SceneObject> Reachable() => [.. AllTargets().Where(IsReachable)];

    internal static IEnumerable<SceneObject> Targets(string name)
    {
        var targets = AllTargets().ToList();
        var found = targets.FindAll(target => IsCalled(target, name));
        if (found.Count > 0 || name.Split('/', 2) is not [var outer, var inner])
            return found;

        return targets.Where(target => IsCalled(target, inner) && target.Path.Contains($"/{outer}/"));
    }

    internal static bool IsReachable(SceneObject target) =>
        UiPicker.PointOf(target) is not null && (!Controls.CapturesPointer || target.Get<Button>() is { Hotkey: not Key.None });

    private static IEnumerable<SceneObject> AllTargets() =>
        Scenes.FindAll<IPointerHandler>().Select(handler => ((Component)handler).Owner).Distinct();

    private static bool IsCalled(SceneObject target, string name) =>
        target.Name == name
            || (target.Get<DragHandler>() is null && target.FindAllBelow<Label>().Exists(label => label.ShownText == name));

    private static bool IsReadable(Label label) =>
        label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 } && UiPicker.IsInSight(label.Rect);
}
