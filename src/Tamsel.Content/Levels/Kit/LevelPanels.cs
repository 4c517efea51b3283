/*
 * Builds the panels that some levels show at the top edge and wires them to the components that
 * run them. Each public method hangs its panel on the canvas from Top and hands over the parts
 * that change during play. The fight and the dragon share AddSteps, which sets up the hints, the
 * hand and the counter for either kind of steps.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The counters and hints that some kinds of level bring with them, at the top of the screen.</summary>
public static class LevelPanels
{
    private static readonly Xy Place = (0, -44);
    private static readonly Xy HintPlace = (0, -52);

    private static readonly Sprite IdolPicture =
        new(new ModelTexture(128, 128, Foes.Idol, Viewpoint.Looking(new Vector3(6, 4, 10.5f), new Vector3(0, 2.6f, 0))));

    public static void AddHearts(SceneObject level)
    {
        var top = Top(level);
        var panel = top.Plate("Hearts", Place, (170, 58)).Hidden();
        panel.Picture(Icons.Heart, (-48, 0), 48);
        // The component goes on the canvas and not on the panel, which starts hidden, and is
        // handed both the panel and its label.
        top.Add(new UI_LoveItems { Panel = panel, TxtAmount = panel.Text("", (26, 0), 90, TextSize.Large) });
    }

    public static void AddFight(SceneObject level)
    {
        var steps = new UI_Tutorial_Fight();
        // AddSteps puts the steps on the panel before it returns, so they are already in place
        // when they get this label.
        steps.TxtNumberTnt = AddSteps(
            level, steps, "Find the TNT to arm the safe zone", "Lure the enemies into the safe zone!");
    }

    public static void AddDragon(SceneObject level)
    {
        var steps = new UI_Tutorial_ElderDragon();
        steps.TxtNumberMagma = AddSteps(
            level, steps, "Climb the towers and put out their fires", "The cage is open: take the egg!");
    }

    public static void AddChase(SceneObject level, ChaserDread dread)
    {
        const float Tail = -120, Head = 84;
        var panel = dread.Panel = Top(level).Plate("Chase", Place, (300, 44)).Hidden();
        panel.Picture(null, (-6, 0), (228, 10), Palette.Slate);
        // The bar spans the same stretch as the picture's two places below, 204 wide around -18,
        // so both have to come from Tail and Head to stay in step.
        dread.Trail = panel.Picture(null, ((Tail + Head) / 2, 0), (Head - Tail, 10), Palette.Danger);
        dread.Trail.Fill = ImageFill.Horizontal;
        panel.Picture(Icons.Person, (124, 0), 38);
        dread.Picture = panel.Picture(IdolPicture, 0, 76).Transform;
        dread.Places = (new Vector3(Tail, 0, 0), new Vector3(Head, 0, 0));
    }

    private static Label AddSteps<T>(SceneObject level, StepHints<T> steps, params string[] hints) where T : StepHints<T>, new()
    {
        var panel = Top(level).Plate("Counter", Place, (290, 54));
        // The list keeps the order in which the caller gives the hints.
        steps.TutorialList = [.. hints.Select(hint => AddHint(panel, hint))];
        steps.HandTutorial = panel.PointingHand((10, -74), size: 72).Hidden();
        panel.Add(steps);
        return panel.Text("", 0, 270);
    }

    private static SceneObject AddHint(SceneObject panel, string hint)
    {
        var plate = panel.Plate("Hint", HintPlace, (440, 40)).Hidden();
        plate.Text(hint, 0, 416, TextSize.Small);
        return plate;
    }

    private static SceneObject Top(SceneObject level) => level.Canvas("LevelPanel").Pin(Anchors.Top);
}
