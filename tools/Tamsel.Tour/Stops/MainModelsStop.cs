/*
 * Builds the main game's figures, items and effects, and passes them group by group to LineUp for
 * a picture each. The helpers prepare models that need more than their builder gives: a hat, a
 * pose, a stretched arm, or a bobbing item held still. Most groups are lazy sequences that build
 * their models when LineUp enumerates them, so a group used twice yields new objects each time.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Tour;

/// <summary>Line-ups of the main game's figures and items, and of the effects.</summary>
internal sealed class MainModelsStop : ITourStop
{
    /// <summary>
    /// The phase picks the moment within the state's motion, so Run at 0.25 and at 0.75 are two
    /// different moments of one stride. The nine poses fill a row of five and one of four.
    /// </summary>
    private static readonly (string State, float Phase)[] Poses =
    [
        ("Walk", 0.25f), ("Run", 0.25f), ("Run", 0.75f), ("Attack", 0.25f), ("Attack", 0.45f),
        ("Jump", 0), ("Cheer", 0.25f), ("Die", 0.3f), ("Die", 1),
    ];

    public string Name => "models-main";

    public void Visit(ITourCamera camera)
    {
        // Yaw 200 is 20 degrees past straight at the camera, so these models turn to the other
        // side than with LineUp's own default of 160.
        void Shoot(string name, IEnumerable<SceneObject> models, int columns, Vector2 cell, float yaw = 200) =>
            LineUp.Shoot(camera, $"{Name}-{name}", models, columns, cell, yaw);

        var runners = Enumerable.Range(0, Runners.Count).Select(Runners.Build);
        var monsters = Enumerable.Range(0, LetterMonsters.Count).Select(LetterMonsters.Build).Concat(Rainbow());
        Shoot("runners", runners, 7, new(1.6f, 2.2f));
        Shoot("runners-behind", runners, 7, new(1.6f, 2.2f), yaw: 15);
        Shoot("hats", Enumerable.Range(1, Hats.Count).Select(Hatted).Append(CardboardBox.Build()), 8, new(1.6f, 2.9f));
        Shoot("monsters", monsters, 5, new(3.8f, 4.4f));
        // Posed switches a model's animator off for good. That doesn't affect the picture before,
        // because this enumeration builds the monsters anew.
        Shoot("monsters-running", monsters.Select(monster => monster.Posed("Run", 0.25f)), 5, new(3.8f, 4.4f), yaw: 125);
        Shoot("pond-monster", [PondMonsterAt(1), PondMonsterAt(0.12f)], 2, new(9, 4), yaw: 155);
        Shoot("poses", Poses.Select(pose => Hatted(1).Posed(pose.State, pose.Phase)), 5, new(2.2f, 2.6f), yaw: 130);
        Shoot("letters", Enumerable.Range('A', 26).Select(letter => Still(HuntItems.Letter((char)letter))), 9, new(1.5f, 1.9f));
        Shoot("items", Items(), 8, new(1.6f, 1.8f));
        // Waits 0.25 seconds instead of the usual 0.4, to catch the effects earlier.
        LineUp.Shoot(camera, $"{Name}-effects", EffectModels(), 7, new(3.4f, 4), seconds: 0.25f);
    }

    private static IEnumerable<SceneObject> Rainbow()
    {
        Func<SceneObject>[] builders =
            [RainbowMonsters.Blue, RainbowMonsters.Green, RainbowMonsters.Yellow, RainbowMonsters.Red, RainbowMonsters.Orange];
        return builders.Select(build => build());
    }

    /// <summary>
    /// Hats count from 1 and runners from 0, so hat 1 goes to runner 0. When there are more hats
    /// than runners, the remainder starts again at runner 0.
    /// </summary>
    private static SceneObject Hatted(int hat) => Runners.Hatted((hat - 1) % Runners.Count, hat);

    /// <summary>
    /// Stops the bobbing, so that items in a row stand at the same height. The item must have a
    /// Bobber; without one this throws.
    /// </summary>
    private static SceneObject Still(SceneObject item)
    {
        item.FindBelow<Bobber>()!.Enabled = false;
        return item;
    }

    /// <summary>
    /// A stretch of 1 leaves the arms at full length, 0.12 draws them in to about an eighth.
    /// </summary>
    private static SceneObject PondMonsterAt(float stretch)
    {
        var monster = RainbowMonsters.Purple();
        foreach (var (armName, handName) in PondMonster.Arms.Zip(PondMonster.Hands))
        {
            var arm = monster.FindChild(armName)!;
            arm.Transform.LocalScale = new Vector3(1, 1, stretch);
            // The arm must be scaled first: its PointHand moves with the scale, and the hand is
            // put where that point ends up. The hand itself isn't scaled.
            monster.FindChild(handName)!.Transform.Position = arm.FindChild(PondMonster.PointHand)!.Transform.Position;
        }

        return monster;
    }

    private static IEnumerable<SceneObject> Items()
    {
        // A second generator with its lights swapped, to stand in the same picture as an unlit
        // one.
        var lit = HuntItems.Generator();
        lit.FindChild(HuntItems.LightOn)!.SetActive(true);
        lit.FindChild(HuntItems.LightOff)!.SetActive(false);
        return
        [
            HuntItems.Generator(), Still(HuntItems.Notebook()), lit, CardboardBox.Carried(),
            RainbowItems.FoodBag(), RainbowItems.Fuse(), RainbowItems.EnergyCell(), RainbowItems.Crate(),
            .. Enumerable.Range(1, LevelModels.MaxBlock).Select(RainbowItems.Block),
        ];
    }

    private static IEnumerable<SceneObject> EffectModels()
    {
        Template[] effects =
        [
            Effects.Puff, Effects.Dust, Effects.Fire, Effects.Steam, Effects.Confetti, Effects.Hit, Effects.Blast,
            .. Effects.Pooled,
        ];
        return effects.Select(effect => effect.Build());
    }
}
