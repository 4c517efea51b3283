namespace Tamsel.MainGame;

/// <summary>The hat shop's preview. It comes up in the hat that is worn.</summary>
public sealed class RAlphabetHatSlot : MonoBase
{
    public int Id;
    public RSkinDemoSlot Skin = null!;

    public void SetSkin(int skinId) => Skin.Show(skinId);

    protected override void OnEnable() => Skin.Show();
}
