using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The scene that every level is played in: the hero, the interface, and the manager that loads the level.</summary>
public static class ClassicGameScene
{
    private const int FloatTextsInStock = 4;
    private const int FlyingCoinsInStock = 6;

    // In the text's own tiny scale: it starts at an enemy's hat, where the first-person view still sees it.
    private static readonly Vector3 FloatTextDrop = new(0, -45, 0);

    private static readonly Template FloatText = new(LevelEffects.FloatText, text => text.Add(new UI_FloatText
    {
        TxtMessage = text.Sign("Sign", FloatTextDrop, unitsPerMetre: 2).Text("", 0, 300, TextSize.Huge, UiColors.Gold),
    }));

    public static void Build(SceneObject root)
    {
        SoundBank.AddTo(root);
        Effects.AddPool(root).Holding(FloatText, FloatTextsInStock).Holding(ClassicPooled.CoinClaim, FlyingCoinsInStock);
        var bodies = ClassicHero.AddTo(root);
        root.AddChild("SettingCallback").Add(new SettingCallback { SceneType = GameEnum.SceneType.GameScene });

        var interfaceOfPlay = ClassicHud.AddTo(root);
        ClassicDeathPopups.AddTo(root);
        ClassicFinishBanner.AddTo(root);
        ClassicWinPopups.AddTo(root, interfaceOfPlay);
        ClassicPrizePopups.AddTo(root, interfaceOfPlay);
        ClassicSettingsPopup.AddTo(root, isInLevel: true);
        root.RateDialog();

        // Last, so that the level it loads finds the rest of the scene created.
        root.AddChild("GameManager").Add(new GameManager { Steve = root.FindBelow<SteveController>(), MonsterList = bodies });
    }
}
