/*
 * Polls reachability every 0.3 seconds and opens or closes the popup to match, locking touch input
 * in the game scene while offline. A named routine animates the waiting text, and _isTrying
 * records that it is running.
 */
using Tamsel.Platform;

namespace Tamsel.MainGame;

/// <summary>Holds the game behind a waiting popup for as long as the network cannot be reached.</summary>
public sealed class RPopupCheckInternet : Popup<RPopupCheckInternet>
{
    private const float CheckInterval = 0.3f;
    private const float DotInterval = 0.5f;

    private static readonly string[] Messages = ["Trying to connect.", "Trying to connect..", "Trying to connect..."];

    public Label TxtTryingToConnect = null!;

    private bool _isTrying;

    public override void Show()
    {
        PopupBase.Show();
        // Check calls Show on every offline poll. Restarting the routine each 0.3 seconds would
        // cut off its 0.5 second wait, and the text would never change.
        if (_isTrying)
            return;

        _isTrying = true;
        this.RestartRoutine(nameof(TryingToConnectRoutine), TryingToConnectRoutine());
    }

    public override void Hide()
    {
        _isTrying = false;
        this.StopRoutine(nameof(TryingToConnectRoutine));
        PopupBase.Exit();
    }

    /// <summary>
    /// Closes the popup only until the next Check, which reopens it if the network is still
    /// unreachable.
    /// </summary>
    public void OnClick() => Hide();

    protected override void OnStart() => this.Repeat(nameof(Check), CheckInterval, CheckInterval, Check);

    private void Check()
    {
        bool isOffline = !PlatformServices.Current.Reachability.IsReachable;
        if (Scenes.ActiveName == RConstants.GameScene)
            RGameManager.Instance.HoldControls(isOffline);

        if (isOffline)
            Show();
        else
            Hide();
    }

    private IEnumerator<Wait> TryingToConnectRoutine()
    {
        // The index runs 0, 1, 2, 0 and so on until Hide stops the routine.
        for (int count = 0; ; count = (count + 1) % Messages.Length)
        {
            yield return Wait.Seconds(DotInterval);
            TxtTryingToConnect.Text = Messages[count];
        }
    }
}
