namespace Tamsel.Classic;

/// <summary>Shows the model of the hero that wears the equipped skin.</summary>
public sealed class UI_Steve : SingletonGame<UI_Steve>
{
    public List<SteveSlot> Slots = [];

    public void ShowById(int id) => Slots.ShowOnly(Slots.Find(slot => slot.Id == id));

    public void ShowByEquip() => ShowById(SkinModels.GetData().EquipId);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowByEquip();
    }
}
