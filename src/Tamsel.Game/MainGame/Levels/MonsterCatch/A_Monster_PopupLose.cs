namespace Tamsel.MainGame;

/// <summary>The lose popup of the monster-catch level, which has no revival to offer.</summary>
public sealed class A_Monster_PopupLose : LosePopup<A_Monster_PopupLose>
{
    protected override ILevelManager Manager => A_Monster_GameManager.Instance;

    protected override void GrantReward() => LeaveFor(RConstants.MenuScene);
}
