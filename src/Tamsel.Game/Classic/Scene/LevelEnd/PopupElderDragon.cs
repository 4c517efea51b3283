/*
 * Ends play, runs the shared win celebration and saves that the dragon is beaten; both buttons
 * then load the menu.
 */
namespace Tamsel.Classic;

/// <summary>The win popup of the dragon level.</summary>
public sealed class PopupElderDragon : VictoryPopup<PopupElderDragon>
{
    public override void Show()
    {
        GameManager.Instance.EndPlay();
        Celebrate();
        GameModels.PassElderDragon();
    }

    public void OnClickNext() => OnClickMenu();

    public void OnClickMenu() => Scenes.Load(Constants.MenuScene);
}
