/*
 * Furnishes the fairground for the chosen RainbowStage and returns the LevelSite that the rest of
 * the scene is built from. AddTo draws the scenery, then the table or, in a stage without one, a
 * haystack, then adds items and monsters before it calls Finish. Places given to the arena are
 * measured from the table, but those in the LevelSite from the scene's root, 3 further south.
 */
using Tamsel.MainGame;
using static Tamsel.Content.Compass;

namespace Tamsel.Content;

/// <summary>What is placed in the fairground for a rainbow level: its scenery, table, items and monsters.</summary>
internal static class RainbowLevel
{
    private const float RivalSpeed = 3.8f;
    private const float RivalRoaming = 9;

    // The table is the middle of the plan, and the origin must be walkable.
    private static readonly Vector3 Middle = new(0, 0, 3);

    private static readonly (float X, float Z)[] ItemsInEachQuarter =
        [(0, 12), (0, 14.5f), (6, 12.6f), (12.6f, 6), (10.4f, 10.4f), (8.6f, 8.6f)];
    private static readonly (float X, float Z)[] ItemsInThePond = [(11.6f, 13.4f), (13.2f, 11.4f), (11.4f, 15.4f)];

    private static readonly (float X, float Z)[] RivalPlaces =
        [(-3.6f, -2.6f), (3.6f, -2.6f), (-5.6f, 0.4f), (5.6f, 0.4f), (-2.4f, -5.6f), (2.4f, -5.6f), (-6, 3.6f)];

    public static LevelSite AddTo(SceneObject root)
    {
        var stage = RainbowStage.Chosen;
        var theme = stage.Theme();
        Stage.World.Sky = theme.Sky;

        var arena = new Arena(root.AddChild("Fairground", Middle));
        FairLayout.Draw(arena, theme);
        root.Add(new REnvironment { EnvList = ForChosenLevel(arena.Looks.Hidden()) });
        if (stage.Table is { } table)
            AddTable(arena, table(), stage.TableReach);
        else
            arena.Put(RodeoFair.HayStack, South, (0, 0));

        // Six places in four quarters and three in the pond make 24 + 3 = 27 points.
        DeliveryTemplates.AddSpawner(root, arena.Points("Items", [.. InEveryQuarter(ItemsInEachQuarter), .. ItemsInThePond]));
        FairMonsters.AddTo(arena, stage.ChaserPace);
        root.Add(new A_AlphabetMonsterManager { NavMeshPointList = arena.Points("Centres", InEveryQuarter([(0, 9)])) });
        arena.Finish();
        // The start is 2.6 + 3 = 5.6 from the middle of the table, outside even the widest ring,
        // which ends at 4.2 + 0.65 = 4.85.
        return new LevelSite(Start: (0, -2.6f), RivalPlaces)
        {
            RivalSpeed = RivalSpeed,
            RivalRoaming = RivalRoaming,
            FinaleCamera = FinaleCamera(arena.Root),
        };
    }

    /// <summary>A list with an entry for each rainbow level, of which only the chosen level's is built.</summary>
    private static List<T?> ForChosenLevel<T>(T entry) where T : class =>
        [.. Enumerable.Range(1, RainbowStage.All.Length).Select(level => level == RGameModels.GetCurrentLevel ? entry : null)];

    /// <summary>
    /// Lists the four turns of one place before those of the next, so (0, 9) alone gives four
    /// points around the middle.
    /// </summary>
    private static (float X, float Z)[] InEveryQuarter((float X, float Z)[] places) =>
        [.. places.SelectMany(place => Enumerable.Range(0, 4).Select(quarter => FairLayout.Turned(place, quarter)))];

    private static void AddTable(Arena arena, FairTable design, float reach)
    {
        const int sides = 24;
        // The drawn floor is a little larger than the trigger, whose radius is the reach itself:
        // at 3.6 the disc ends at 4, and the ring from 3.9 to 4.25 covers its edge.
        arena.Put(design.Prop, South, (0, 0)).Scenery
            .Disc(default, reach + 0.4f, Palette.Goal.Lighter(0.55f).With(Surface.Checker).Glowing(0.4f), Faces.Top,
                sides, layer: 4)
            .Ring(default, reach + 0.3f, reach + 0.65f, 0.06f, Palette.Goal.Glowing(0.8f), sides);

        // The prop above is mere scenery. This separate object, hidden at first, carries the
        // rules, the trigger and the places, and is turned the same way so that the places fit the
        // prop.
        var table = arena.Root.AddChild("Table").Placed(default, South).Hidden();
        table.Tag = RTags.MissionTable;
        table.Add(new SphereCollider { Center = Vector3.UnitY / 2, Radius = reach, IsTrigger = true });
        var rules = table.Add(new MissionTable
        {
            Type = RGameEnum.MissionTableType.PutItem,
            BlockPointList = [.. design.Places.Select(place => table.AddChild("Place").Placed(place, South).Transform)],
        });
        // The effect waits, so the confetti does not fly until the rules report success.
        rules.SuccessCallback += table.AddEffect(Effects.Confetti, Vector3.UnitY, waits: true).Play;
        arena.Root.Add(new Mission { MissionTableList = ForChosenLevel(rules) });
        AddArrow(arena.Root, reach);
    }

    private static SceneObject FinaleCamera(SceneObject fairground)
    {
        Vector3 from = new(2.5f, 5.5f, -10), to = new(1.6f, 4.6f, -7.2f);
        var eye = fairground.AddChild("FinaleCamera", from).Hidden();
        // Aimed just once, from the end of the move at a point 1.8 above the table's middle, so
        // the aim is exact when the camera arrives and slightly off on the way.
        eye.Transform.LocalRotation = Maths.LookRotation(Vector3.UnitY * 1.8f - to);
        eye.Add(new TweenAnimation { From = from, To = to, Duration = 2, Ease = Ease.OutQuad, Looping = Looping.Once });
        return eye.Add<Camera>().Owner;
    }

    // Low around the ring, because the pitched camera would lose one that hung over the table.
    private static void AddArrow(SceneObject fairground, float reach)
    {
        Vector2[] outline =
        [
            new(0, -0.8f), new(0.75f, 0.1f), new(0.3f, 0.1f), new(0.3f, 0.7f),
            new(-0.3f, 0.7f), new(-0.3f, 0.1f), new(-0.75f, 0.1f),
        ];
        // Runs through the same corners in the same order as the outline. It is 0.12 wider on each
        // side of the shaft but thinner, 0.07 against 0.1, so the dark arrow stands out from a
        // white border.
        Vector2[] rim =
        [
            new(0, -1), new(1.02f, 0.22f), new(0.42f, 0.22f), new(0.42f, 0.82f),
            new(-0.42f, 0.82f), new(-0.42f, 0.22f), new(-1.02f, 0.22f),
        ];
        var place = new Vector3(0, 0, reach + 1.2f);
        var pointers = Meshes.Model("TableArrow", m => m.Around(4, (ring, _) => ring
            .Plate(place, outline, 0.1f, Palette.GoalDark.Glowing(0.8f), FairProps.Lying)
            .Plate(place, rim, 0.07f, Palette.White.Glowing(), FairProps.Lying)));

        var arrow = fairground.AddChild("TableArrow", Vector3.UnitY * 0.4f);
        arrow.Add<ArrowTutorial>();
        arrow.AddChild(pointers).Add(new Bobber { Period = 0.9f, TurnSpeed = 25 });
    }
}
