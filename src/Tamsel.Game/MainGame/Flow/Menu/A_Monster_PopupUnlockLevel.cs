using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame;

/// <summary>Lets the player choose between running in the chosen kind of level and being its monster.</summary>
public sealed class A_Monster_PopupUnlockLevel : Popup<A_Monster_PopupUnlockLevel>
{
    /// <summary>Says why the runner's side does nothing while no kind of level has been chosen.</summary>
    public SceneObject PanelNoChoice = null!;

    /// <summary>What there is to find, by kind of level. The chosen kind's entry is shown.</summary>
    public List<SceneObject> KindList = [];

    // A monster-catch level leaves its own record current, and the runner's scene cannot play that.
    private static AlphabetOwner? ChosenRecord => AlphabetModels.CurrentLevel is { Type: GameType.AlphabetMonster }
        ? AlphabetModels.GetAlphabetOwner(AlphabetModels.GameType)
        : AlphabetModels.CurrentLevel;

    public override void Show()
    {
        base.Show();
        PanelNoChoice.SetActive(ChosenRecord is null);
        KindList.SetActive(false);
        if (ChosenRecord is { } record)
            KindList[(int)record.Type].SetActive(true);
    }

    public override void Hide() => PopupBase.Exit();

    public void OnClickCraft()
    {
        if (ChosenRecord is not { } record)
            return;

        AlphabetModels.CurrentLevel = record;
        if (record.Type is GameType.Generator or GameType.Notes)
            AdsManager.Instance.ShowInter();

        Scenes.Load(RConstants.GameScene);
    }

    public void OnClickMonster()
    {
        AdsManager.Instance.ShowInter();

        // The debug profile begins without this record.
        if (AlphabetModels.GetAlphabetOwner(GameType.AlphabetMonster) is null)
            AlphabetModels.SetMaxLevel(GameType.AlphabetMonster);

        AlphabetModels.CurrentLevel = AlphabetModels.GetAlphabetOwner(GameType.AlphabetMonster);
        RGameModels.SetCurrentLevel(0);
        Scenes.Load(RConstants.LoadingScene);
    }
}
