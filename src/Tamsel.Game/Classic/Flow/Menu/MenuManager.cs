/*
 * Each click handler opens its popup through that popup's shared instance. On creation the menu
 * may open the hero skin shop at once, then sets the frame cap and calls for the menu sound.
 */
namespace Tamsel.Classic;

/// <summary>Starts the menu and opens its popups.</summary>
public sealed class MenuManager : MonoBase
{
    public void OnClickSkin() => PopupSkin.Instance.Show();

    public void OnClickSpecialSkin() => PopupSpecialSkin.Instance.Show();

    public void OnClickSkinMonster() => PopupSkinMonster.Instance.Show();

    public void OnClickAnimal() => PopupAnimal.Instance.Show();

    public void OnClickDailyReward() => PopupDailyReward.Instance.Show();

    public void OnClickChallenges() => PopupChallenges.Instance.Show();

    public void OnClickMap() => PopupMap.Instance.Show();

    public void OnClickLeaderboard() => PopupLeaderboard.Instance.Show();

    public void OnClickChooseCharacter() => PopupChooseCharacter.Instance.Show();

    public void OnClickSetting() => PopupSettings.Instance.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The flag is a request for one opening; clearing it keeps the shop from popping up at the
        // next menu start.
        if (GameContext.IsOpenSkin)
        {
            OnClickSkin();
            GameContext.IsOpenSkin = false;
        }

        Clock.FrameCap = Constants.FrameCap;
        SoundUtils.Menu();
    }
}
