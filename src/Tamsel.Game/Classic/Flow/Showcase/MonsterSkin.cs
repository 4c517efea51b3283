namespace Tamsel.Classic;

/// <summary>Dresses a character's figure in the skin that the player has put on it.</summary>
public sealed class MonsterSkin : MonoBase
{
    private const int PlainLook = 0;
    private const int BoughtLook = 1;

    public GameEnum.MonsterType Type;
    public Figure BodyRenderer = null!;

    /// <summary>For the hero, one look to each skin id; for the others, the plain look and then the bought one.</summary>
    public IReadOnlyList<Look> SkinList = [];

    public void SetSkin()
    {
        if (Type == GameEnum.MonsterType.Steve)
            BodyRenderer.Look = SkinList[SkinModels.GetData().EquipId];
        else if (SkinMonsterModels.GetOwner(Type) is { IsEquip: true })
            BodyRenderer.Look = SkinList[BoughtLook];
    }

    public void RemoveSkin()
    {
        if (SkinMonsterModels.GetOwner(Type) is not null)
            BodyRenderer.Look = SkinList[PlainLook];
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // The skin may have been taken off while this figure was out of sight.
        RemoveSkin();
        SetSkin();
    }
}
