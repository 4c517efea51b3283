namespace Tamsel.MainGame;

/// <summary>A popup that ends the level, unless another has already done so.</summary>
public abstract class EndPopup<TSelf> : SingletonGame<TSelf>, IPopup where TSelf : EndPopup<TSelf>, new()
{
    public PopupBase PopupBase { get; set; } = null!;

    protected abstract ILevelManager Manager { get; }

    /// <returns>False when the level had ended before.</returns>
    protected bool TryEndLevel()
    {
        if (Manager.IsEndGame)
            return false;

        // The last item can be taken in the very frame of a pause, and this popup's way out waits for time to pass.
        RPopupPause.Instance.CallOff();
        Manager.IsEndGame = true;
        ChosenLevel.Clock.Stop();
        PopupBase.Show();
        AdsManager.Instance.ShowMRect();
        return true;
    }

    /// <summary>Holds back the button that declines the offer.</summary>
    protected void ShowLater(SceneObject button, float seconds)
    {
        button.SetActive(false);
        this.After(seconds, () => button.SetActive(true), nameof(ShowLater));
    }

    protected static void LeaveFor(string scene)
    {
        AdsManager.Instance.HideMRect();
        Scenes.Load(scene);
    }

    protected static void DeclineAndLeaveFor(string scene)
    {
        AdsShow.Instance.ShowInterDirect();
        LeaveFor(scene);
    }
}
