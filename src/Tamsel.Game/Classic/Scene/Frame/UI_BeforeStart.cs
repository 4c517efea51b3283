/*
 * Called near the end of GameManager's set-up, it shows a panel and a tooltip for the same two
 * seconds, and does nothing outside a temple chase.
 */
namespace Tamsel.Classic;

/// <summary>Warns the player at the start of a chase.</summary>
public sealed class UI_BeforeStart : SingletonGame<UI_BeforeStart>
{
    private const float Seconds = 2;

    public SceneObject Panel = null!;

    public void Show()
    {
        if (LevelMain.Instance.GameType != GameEnum.GameType.TempleChase)
            return;

        Panel.SetActive(true);
        this.After(Seconds, () => Panel.SetActive(false));
        UI_Tooltip.Instance.Show("TEMPLE CHASE", Seconds);
    }
}
