namespace Tamsel.MainGame;

/// <summary>Shows the equipped hat on the menu's avatar.</summary>
public sealed class A_SkinHatManager : SingletonGame<A_SkinHatManager>
{
    public List<SceneObject> SkinList = [];

    public void ShowSkin() => HatRack.ShowOnly(SkinList, RSkinModels.GetData.EquipId);

    protected override void OnEnable() => ShowSkin();
}
