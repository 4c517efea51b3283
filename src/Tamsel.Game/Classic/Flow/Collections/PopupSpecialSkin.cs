namespace Tamsel.Classic;

/// <summary>The shop of the special hero skins.</summary>
public sealed class PopupSpecialSkin : CollectionPopup<PopupSpecialSkin, SpecialSkinSlot, SkinConfig>
{
    protected override IEnumerable<SkinConfig> Rows => SkinModels.DataList.Where(row => row.IsSpecial);
}
