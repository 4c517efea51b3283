namespace Tamsel.MainGame;

/// <summary>The counter that wins a letter, generator or notebook level.</summary>
public sealed class A_UI_Mission : ItemCounter<A_UI_Mission>
{
    protected override AlphabetConfig? Row => ChosenLevel.Row;

    protected override void OnFull() => UI_BossAlphabet.Instance.Show();
}
