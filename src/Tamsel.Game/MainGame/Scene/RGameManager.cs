/*
 * Opens the portals of generator and notebook levels at scene start. StartGame later sets play
 * going: it shows the clock, closes the booster offer, shows the tutorial and spawns the monster
 * in a rainbow level.
 */
namespace Tamsel.MainGame;

/// <summary>Runs a letter, generator, notebook or rainbow level.</summary>
public sealed class RGameManager : LevelManager<RGameManager>
{
    public List<SceneObject> PortalList = [];

    /// <summary>Ends the start count.</summary>
    public void StartGame()
    {
        UI_PanelTime.Instance.Show();
        RPopupBooster.Instance.Hide();
        UI_HandTutorial.Instance.Show();
        if (RGameModels.IsRainbowLevel)
            RainbowMonster_Manager.Instance.SpawnMonster();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ChosenLevel.Kind is A_GameEnum.GameType.Generator or A_GameEnum.GameType.Notes)
            PortalList.SetActive(true);
    }
}
