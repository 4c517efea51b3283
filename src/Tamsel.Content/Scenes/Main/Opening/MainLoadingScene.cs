/*
 * Builds the loading screen: a manager, a street chase with the equipped body and hat, and a
 * canvas with a tip and a bar. The number of plays picks both the monster and the tip, so they
 * change from one play to the next.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The short wait before a level of the main game: the player's own runner on the run, and a tip.</summary>
public static class MainLoadingScene
{
    private static readonly string[] Tips =
    [
        "Grab what glitters, and <color=yellow>keep away from the monsters</color>!",
        "Some monsters are fooled by a <color=yellow>cardboard box</color>.",
        "What the other runners find <color=yellow>counts for you too</color>.",
        "Wins pay <color=blue>diamonds</color>, and diamonds unlock new levels.",
    ];

    public static void Build(SceneObject root)
    {
        int plays = LevelModels.GetData.NumberPlay;
        root.Add<RLoadingManager>();
        SoundBank.AddTo(root);
        // The remainder keeps the index in range, and the added 1 makes a count of 0 show monster
        // 1, where the splash screen shows 0.
        int monster = (plays + 1) % LetterMonsters.Count;
        StreetChase.AddTo(root, Skies.Dusk, RBodyModels.GetData.EquipId, RSkinModels.GetData.EquipId, monster);

        var canvas = root.Canvas("Interface");
        // The monster-catch level has its own tip, as the roles are swapped there. Otherwise the
        // tips take turns: 5 plays give 5 % 4 = 1, the cardboard box.
        string tip = ChosenLevel.IsMonsterCatch
            ? "This time <color=yellow>you are the monster</color>. Catch them all!"
            : Tips[plays % Tips.Length];
        canvas.Ribbon("Loading", (0, 280), 400);
        canvas.Plate("Tip", (0, 190), (900, 64)).Text(tip, 0, 850);

        var bar = canvas.Pin(Anchors.Bottom).ProgressBar((0, 74), (560, 34), UiColors.Green);
        bar.FillAmount = 0;
        // The bar follows the clock and not any measured progress. It takes its duration from
        // RLoadingManager, so a change there reaches both.
        bar.Owner.TweenValue(0, 1, RLoadingManager.Seconds, share => bar.FillAmount = share);
    }
}
