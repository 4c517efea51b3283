/*
 * Opens PopupDied after a death, either at once or after a laugh of about 2.2 seconds. Hide
 * cancels a laugh under way, and with it the popup that would have followed.
 */
namespace Tamsel.Classic;

/// <summary>Has a laugh at every other death before the died popup opens.</summary>
public sealed class UI_PlayerDeath : SingletonGame<UI_PlayerDeath>
{
    private const float LaughDelay = 0.2f;
    private const float LaughSeconds = 2;

    public SceneObject Panel = null!;

    public void Show()
    {
        // Goes by the hearts left: 9 is odd and brings the laugh, 8 opens the popup directly.
        if (UI_Heart.Instance.IsShowPlayerDeath)
            this.RestartRoutine(nameof(Laugh), Laugh());
        else
            PopupDied.Instance.Show();
    }

    public void Hide()
    {
        this.StopRoutine(nameof(Laugh));
        Panel.SetActive(false);
    }

    private IEnumerator<Wait> Laugh()
    {
        Panel.SetActive(true);
        yield return Wait.Seconds(LaughDelay);
        SoundUtils.SmilePlayerDeath();
        yield return Wait.Seconds(LaughSeconds);
        Panel.SetActive(false);
        PopupDied.Instance.Show();
    }
}
