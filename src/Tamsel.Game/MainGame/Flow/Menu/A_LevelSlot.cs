/*
 * Shows one kind of level as locked, with the savings toward its price, or as open and pulsing.
 * DiamondSlot calls Config when the slot is enabled and after a purchase, and RLevelManager calls
 * it when the diamonds change. A tap on an open slot makes its record current and moves on, while
 * one on a locked slot offers the unlock.
 */
namespace Tamsel.MainGame;

/// <summary>The menu's slot for the letter, generator or notebook levels.</summary>
public sealed class A_LevelSlot : DiamondSlot
{
    private const float PulseScale = 0.96f;
    private const float PulseSeconds = 0.6f;

    public int DiamondUnlock;
    public A_GameEnum.GameType Type;
    public Label? TxtAmount;
    public Label TxtDiamondUnlock = null!;
    public SceneObject PanelLock = null!;
    public SceneObject? PanelAmount;

    /// <summary>The mark that says that the kind can be unlocked, and a hand that is shown with it.</summary>
    public SceneObject Notify = null!;
    public SceneObject? Hand;

    /// <summary>
    /// Null until Config finds the kind unlocked. Choose passes it on as the current level.
    /// </summary>
    private AlphabetOwner? _owner;
    private Tween? _pulse;

    protected override int Price => DiamondUnlock;

    public override void Config()
    {
        bool isLocked = !AlphabetModels.IsUnLockLevel(Type);
        PanelAmount?.SetActive(false);
        PanelLock.SetActive(isLocked);
        Notify.SetActive(isLocked && IsAffordable);
        Hand?.SetActive(isLocked && IsAffordable);
        if (isLocked)
        {
            TxtDiamondUnlock.Text = Savings;
            FillBar();
            return;
        }

        _owner = AlphabetModels.GetAlphabetOwner(Type);
        // Config runs many times, so the tween is created only once.
        _pulse ??= trans.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Looped(Looping.Yoyo);
    }

    public override void OnClick()
    {
        if (AlphabetModels.IsUnLockLevel(Type))
        {
            Choose();
            return;
        }

        OfferUnlock(
            "Message",
            $"Unlock level with <color=green>{Price} Diamond</color>",
            $"Need <color=green>{Price} diamond</color> to unlock level",
            Unlock);
    }

    private void Choose()
    {
        AlphabetModels.CurrentLevel = _owner;
        AlphabetModels.GameType = Type;
        RGameModels.SetCurrentLevel(0);
        // A player who has not played yet goes straight to the level, without the choice between
        // runner and monster.
        if (LevelModels.GetData.NumberPlay == 0)
            Scenes.Load(RConstants.LoadingScene);
        else
            A_Monster_PopupUnlockLevel.Instance.Show();
    }

    /// <summary>
    /// Runs before the payment and the redraw, so that Config already finds the kind unlocked and
    /// fetches its record.
    /// </summary>
    private void Unlock()
    {
        AlphabetModels.UnlockLevel(Type);
        AlphabetModels.SetMaxLevel(Type);
    }
}
