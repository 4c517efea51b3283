namespace Tamsel.Classic;

/// <summary>The shop of the monsters' skins.</summary>
public sealed class PopupSkinMonster : CollectionPopup<PopupSkinMonster, SkinMonsterSlot, SkinMonsterConfig>
{
    protected override IEnumerable<SkinMonsterConfig> Rows => SkinMonsterModels.DataList;

    public override void Init()
    {
        base.Init();

        // Undressed and dressed again, the character on show wears just what the saved state says.
        UI_Monster.Instance.RemoveSkin();
        UI_Monster.Instance.SetSkin();
    }
}
