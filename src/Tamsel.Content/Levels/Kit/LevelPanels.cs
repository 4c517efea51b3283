using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The counters and hints that some kinds of level bring with them, at the top of the screen.</summary>
public static class LevelPanels
{
    private static readonly Xy Place = (0, -44);
    private static readonly Xy HintPlace = (0, -64);

    public static void AddHearts(SceneObject level)
    {
        var top = Top(level);
        var panel = top.Plate("Hearts", Place, (170, 58)).Hidden();
        panel.Picture(Icons.Heart, (-48, 0), 48);
        top.Add(new UI_LoveItems { Panel = panel, TxtAmount = panel.Text("", (26, 0), 90, TextSize.Large) });
    }

    public static void AddFight(SceneObject level)
    {
        var steps = new UI_Tutorial_Fight();
        steps.TxtNumberTnt = AddSteps(
            level, steps, "Find the TNT to arm the safe zone", "Lure the enemies into the safe zone!");
    }

    public static void AddDragon(SceneObject level)
    {
        var steps = new UI_Tutorial_ElderDragon();
        steps.TxtNumberMagma = AddSteps(
            level, steps, "Climb the towers and put out their fires", "The cage is open: take the egg!");
    }

    private static Label AddSteps<T>(SceneObject level, StepHints<T> steps, params string[] hints) where T : StepHints<T>, new()
    {
        var panel = Top(level).Plate("Counter", Place, (290, 54));
        steps.TutorialList = [.. hints.Select(hint => panel.Text(hint, HintPlace, 480, TextSize.Small).Owner.Hidden())];
        steps.HandTutorial = panel.PointingHand((10, -80), size: 72).Hidden();
        panel.Add(steps);
        return panel.Text("", 0, 270);
    }

    private static SceneObject Top(SceneObject level) => level.Canvas("LevelPanel").Pin(Anchors.Top);
}
