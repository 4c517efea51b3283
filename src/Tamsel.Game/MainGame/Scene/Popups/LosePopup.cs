/*
 * Opens on a loss if no end popup has claimed the level yet, hides the controls and stops the
 * rivals. From there the player either leaves by replaying the scene or earns a reward that goes
 * through Reopen, which undoes those steps and restarts the clock.
 */
namespace Tamsel.MainGame;

/// <summary>Ends a level in a loss, and offers a second chance for an ad.</summary>
public abstract class LosePopup<TSelf> : EndPopup<TSelf> where TSelf : LosePopup<TSelf>, new()
{
    private const float ReplayDelay = 3;

    public Label TxtTitle = null!;
    public SceneObject ButtonReplay = null!;
    public SceneObject ButtonAddTime = null!;
    public SceneObject ButtonReborn = null!;

    public void Show(string title, RGameEnum.LoseType type)
    {
        if (!TryEndLevel())
            return;

        TxtTitle.Text = title;
        Manager.HideControlList();
        ShowLater(ButtonReplay, ReplayDelay);
        // The loss type picks the offer: TimeUp sells extra seconds through Reopen, Die sells
        // whatever the subclass grants.
        ButtonAddTime.SetActive(type == RGameEnum.LoseType.TimeUp);
        ButtonReborn.SetActive(type == RGameEnum.LoseType.Die);
        OnLost(type);
        foreach (var rival in Scenes.FindAll<RivalAI>())
            rival.Stopped();

        RSoundUtils.Lose();
    }

    public void OnClickReplay() => DeclineAndLeaveFor(Scenes.ActiveName);

    public void OnClickAddTime() => RewardedAd.Offer(RAdsRewardID.AddTime, () => Reopen(RConstants.BoosterTimeAdd));

    public void OnClickReward() => RewardedAd.Offer(RAdsRewardID.RewardLose, GrantReward);

    protected virtual void OnLost(RGameEnum.LoseType type) { }

    /// <summary>What the button that follows any loss but a time-out buys.</summary>
    protected abstract void GrantReward();

    protected virtual void Reopen(int extraSeconds)
    {
        PopupBase.Exit();
        AdsManager.Instance.HideMRect();
        // Without this reset TryEndLevel would refuse the next win or loss, and the resumed level
        // could not end.
        Manager.IsEndGame = false;
        Manager.ShowControlList();
        ChosenLevel.Clock.UpdateTimeAndResetTime(extraSeconds);
        foreach (var rival in Scenes.FindAll<RivalAI>())
            rival.ResetMove();
    }
}
