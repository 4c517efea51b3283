namespace Tamsel.MainGame;

/// <summary>Places the items of a letter, generator or notebook level.</summary>
public sealed class A_ItemProcessing : ItemSpawner<A_ItemProcessing>
{
    protected override AlphabetConfig? Row => ChosenLevel.Row;
}
