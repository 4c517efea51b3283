namespace Tamsel.Classic;

/// <summary>After a death: back to the checkpoint, out to the menu, or past the level for an ad.</summary>
public sealed class PopupDied : Popup<PopupDied>
{
    /// <summary>Whether the level may be passed for an ad. The dragon ends the game, so it must be beaten.</summary>
    public static bool CanPassLevel => !GameManager.IsDragonLevel;

    public void OnClickReSpawn()
    {
        SteveController.Instance.Reborn();
        Hide();
    }

    public void OnClickMenu() => Scenes.Load(Constants.MenuScene);

    public void OnClickPassThisLevel()
    {
        if (CanPassLevel)
            Reward.ForVideo(AdsRewardID.PassLevel, PassLevel);
    }

    private static void PassLevel()
    {
        bool holdsEye = LevelMain.Instance.GameType is GameEnum.GameType.TrapRun or GameEnum.GameType.TempleChase;
        bool isNewest = GameModels.GetCurrentLevel() == GameModels.GetData().MaxLevel;

        // An eye that the hero reached before dying has been counted already.
        if (holdsEye && isNewest && !GameManager.Instance.IsEnderEyeClaimed)
            GameModels.AddEnderEye();

        GameModels.SetMaxLevel();
        GameModels.SetCurrentLevel(GameModels.GetData().MaxLevel);
        Scenes.Load(Constants.LoadingScene);
    }
}
