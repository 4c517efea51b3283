namespace Tamsel.MainGame;

/// <summary>The win popup of the monster-catch level: it pays more, and makes no progress.</summary>
public sealed class A_Monster_PopupWin() : WinPopup<A_Monster_PopupWin>(coinFactor: 5, diamondFactor: 2)
{
    protected override ILevelManager Manager => A_Monster_GameManager.Instance;
}
