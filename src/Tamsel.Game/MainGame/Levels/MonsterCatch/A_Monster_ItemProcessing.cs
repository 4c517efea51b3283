namespace Tamsel.MainGame;

/// <summary>Places the items of the monster-catch level.</summary>
public sealed class A_Monster_ItemProcessing : ItemSpawner<A_Monster_ItemProcessing>
{
    protected override AlphabetConfig? Row => A_Monster_GameManager.Instance.AlphabetConfig;
}
