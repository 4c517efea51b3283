namespace Tamsel.Classic;

/// <summary>A row of characters whose skins can be changed one by one.</summary>
public sealed class UI_MonsterInClass : SingletonGame<UI_MonsterInClass>
{
    public List<MonsterSkin> MonsterList = [];

    public void ChangeSkin(GameEnum.MonsterType type) => Find(type)?.SetSkin();

    public void RemoveSkin(GameEnum.MonsterType type) => Find(type)?.RemoveSkin();

    private MonsterSkin? Find(GameEnum.MonsterType type) => MonsterList.Find(skin => skin.Type == type);
}
