namespace Tamsel.MainGame;

/// <summary>The hats that can be worn in a level.</summary>
public sealed class RHatManager : SingletonGame<RHatManager>
{
    /// <summary>Hat n of the catalogue is entry n - 1.</summary>
    public List<Template> SkinList = [];

    public Template? GetMineSkin() => SkinList.ElementAtOrDefault(RSkinModels.GetData.EquipId - 1);

    public Template GetRandomSkin() => Rng.Pick(SkinList);
}
