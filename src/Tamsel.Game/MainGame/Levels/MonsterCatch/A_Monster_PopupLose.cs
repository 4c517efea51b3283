namespace Tamsel.MainGame;

/// <summary>The lose popup of the monster-catch level, which has no revival to offer.</summary>
public sealed class A_Monster_PopupLose : LosePopup<A_Monster_PopupLose>
{
    protected override ILevelManager Manager => A_Monster_GameManager.Instance;

    protected override void GrantReward() => LeaveFor(RConstants.MenuScene);

    // The last runner can be caught just after the clock ran out, when the win could not open: with nobody left to
    // catch, the extra time would only run out again.
    protected override void Reopen(int extraSeconds)
    {
        base.Reopen(extraSeconds);
        if (UI_AvatarManager.Instance.IsEveryoneCaught)
            A_Monster_PopupWin.Instance.Show();
    }
}
