namespace Tamsel.MainGame;

/// <summary>Starts the menu's music and opens its shops and settings.</summary>
public sealed class RMenuManager : Component
{
    public void OnClickSetting() => RPopupSettings.Instance.Show();

    public void OnClickSkins() => RPopupAlphabet.Instance.Show();

    public void OnClickHat() => RPopupSkin.Instance.Show();

    protected override void OnStart()
    {
        RSoundUtils.Menu();
        AdsManager.Instance.HideMRect();
    }
}
