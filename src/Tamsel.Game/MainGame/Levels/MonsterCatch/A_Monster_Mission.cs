namespace Tamsel.MainGame;

/// <summary>The counter that loses the monster-catch level when the bots fill it.</summary>
public sealed class A_Monster_Mission : ItemCounter<A_Monster_Mission>
{
    protected override AlphabetConfig? Row => A_Monster_GameManager.Instance.AlphabetConfig;

    protected override void OnFull() => A_Monster_PopupLose.Instance.Show("YOU LOSE", RGameEnum.LoseType.Die);
}
