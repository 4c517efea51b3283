using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The short wait before a level of the main game: the player's own runner on the run, and a tip.</summary>
public static class MainLoadingScene
{
    private static readonly string[] Tips =
    [
        "Grab what glitters, and <color=yellow>keep away from the monsters</color>!",
        "Monsters walk right past a <color=yellow>cardboard box</color>.",
        "What the other runners find <color=yellow>counts for you too</color>.",
        "Wins pay <color=blue>diamonds</color>, and diamonds unlock new levels.",
    ];

    public static void Build(SceneObject root)
    {
        int plays = LevelModels.GetData.NumberPlay;
        root.Add<RLoadingManager>();
        SoundBank.AddTo(root);

        var runner = Runners.Build(RBodyModels.GetData.EquipId);
        if (RSkinModels.GetData.EquipId is > 0 and var hat)
            runner.Require<Figure>()[Biped.Hat].AddChild(Hats.Build(hat));

        StreetChase.AddTo(root, Skies.Dusk, runner, LetterMonsters.Build((plays + 1) % LetterMonsters.Count));

        var canvas = root.Canvas("Interface");
        string tip = ChosenLevel.IsMonsterCatch ? "This time <color=yellow>you are the monster</color>. Catch them all!" : Tips[plays % Tips.Length];
        canvas.Ribbon("Loading", (0, 280), 400);
        canvas.Plate("Tip", (0, 190), (900, 64)).Text(tip, 0, 850);
        canvas.Pin(Anchors.Bottom).ProgressBar((0, 82), (560, 36), UiColors.Green).Owner.Add(new TweenAnimation
        {
            Channel = TweenChannel.Scale,
            From = new Vector3(0, 1, 1),
            To = Vector3.One,
            Duration = RLoadingManager.Seconds,
            Looping = Looping.Once,
            Ease = Ease.OutQuad,
        }).Transform.LocalScale = new Vector3(0, 1, 1);
    }
}
