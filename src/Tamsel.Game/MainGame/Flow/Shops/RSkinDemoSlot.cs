namespace Tamsel.MainGame;

/// <summary>A model that tries hats on.</summary>
public sealed class RSkinDemoSlot : MonoBase
{
    public List<SceneObject> SkinList = [];

    public void Show() => Show(RSkinModels.GetData.EquipId);

    public void Show(int id) => HatRack.ShowOnly(SkinList, id);
}
