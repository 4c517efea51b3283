/*
 * Holds the events that SteveController raises on death, rebirth and a change of view. At start it
 * adds its own listeners, which take a heart and open the right screen, and show or hide the
 * camera distance button.
 */
namespace Tamsel.Classic;

/// <summary>The hero's events. Anything may listen; only the hero raises them.</summary>
public sealed class PlayerCallback : SingletonGame<PlayerCallback>
{
    public Action? PlayerDeathCallback;
    public Action? PlayerRebornCallback;
    public Action<GameEnum.ViewType>? PlayerCameraViewCallback;

    /// <summary>
    /// Subscribes rather than raises; a second call would cost two hearts per death.
    /// </summary>
    public void PlayerDeath() => PlayerDeathCallback += LoseHeart;

    public void PlayerCameraView() => PlayerCameraViewCallback += OfferCameraDistance;

    protected override void OnStart()
    {
        PlayerDeath();
        PlayerCameraView();
    }

    private static void LoseHeart()
    {
        // The heart goes first, because IsDeath then decides between the reborn popup and the
        // ordinary death screen.
        UI_Heart.Instance.UpdateHeart(-1);
        if (UI_Heart.Instance.IsDeath)
            PopupReborn.Instance.Show();
        else
            UI_PlayerDeath.Instance.Show();
    }

    private static void OfferCameraDistance(GameEnum.ViewType view)
    {
        if (view == GameEnum.ViewType.ThirdPerson)
            UI_ButtonCameraDistance.Instance.Show();
        else if (view == GameEnum.ViewType.FirstPerson)
            UI_ButtonCameraDistance.Instance.Hide();
    }
}
