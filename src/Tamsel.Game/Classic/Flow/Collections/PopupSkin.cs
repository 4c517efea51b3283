namespace Tamsel.Classic;

/// <summary>The shop of the ordinary hero skins.</summary>
public sealed class PopupSkin : CollectionPopup<PopupSkin, SkinSlot, SkinConfig>
{
    protected override IEnumerable<SkinConfig> Rows => SkinModels.DataList.Where(row => !row.IsSpecial);
}
