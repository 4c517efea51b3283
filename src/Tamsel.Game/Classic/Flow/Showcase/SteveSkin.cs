/*
 * Puts one look on all its figures, by default that of the equipped skin when it starts.
 */
namespace Tamsel.Classic;

/// <summary>Dresses figures of the hero in a hero skin.</summary>
public sealed class SteveSkin : MonoBase
{
    public List<Figure> BodyThirdPersonRenderers = [];
    public IReadOnlyList<Look> SkinList = [];

    public void SetSkin() => SetSkin(SkinModels.GetData().EquipId);

    /// <summary>
    /// The id is used directly as an index into SkinList.
    /// </summary>
    public void SetSkin(int id)
    {
        foreach (var figure in BodyThirdPersonRenderers)
            figure.Look = SkinList[id];
    }

    protected override void OnStart() => SetSkin();
}
