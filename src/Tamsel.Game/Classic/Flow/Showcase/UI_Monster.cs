namespace Tamsel.Classic;

/// <summary>The chosen character on the menu's stage.</summary>
public sealed class UI_Monster : SingletonGame<UI_Monster>
{
    public List<MonsterSlot> Slots = [];
    public List<MonsterSkin> Skins = [];

    private MonsterSkin? _skin;

    /// <summary>Does nothing for a character that is not the saved choice.</summary>
    public void Show(GameEnum.MonsterType type)
    {
        if (type != GameModels.GetData().MonsterChoose)
            return;

        foreach (var slot in Slots)
        {
            slot.HideEye();
            slot.SetActive(false);
        }

        MonsterSlot.ChosenOf(Slots)?.SetActive(true);
        _skin = Skins.Find(skin => skin.Type == type);
    }

    public void SetSkin() => _skin?.SetSkin();

    public void RemoveSkin() => _skin?.RemoveSkin();

    protected override void OnStart() => Show(GameModels.GetData().MonsterChoose);
}
