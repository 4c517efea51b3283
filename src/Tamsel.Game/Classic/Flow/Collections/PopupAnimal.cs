/*
 * Opening the popup sets up all paired slots, then shows the equipped pet alone. Ids double as
 * positions, so the slots and the table must share one order starting at 0.
 */
namespace Tamsel.Classic;

/// <summary>The pet shop, leafed through one pet at a time.</summary>
public sealed class PopupAnimal : Popup<PopupAnimal>
{
    public List<AnimalSlot> AnimalList = [];

    private int _index;

    public override void Show()
    {
        base.Show();
        Init();
    }

    public void Init()
    {
        foreach (var (slot, row) in AnimalList.Zip(AnimalModels.DataList))
            slot.Config(row);

        ShowById(AnimalModels.GetData().EquipId);
    }

    public void ShowById(int id)
    {
        _index = id;
        AnimalList.ShowOnly(AnimalList[id]);
        // Set up again, since another pet may have been equipped since this slot was last shown.
        AnimalList[id].Config(AnimalModels.DataList[id]);
    }

    public void OnClickNext() => ShowById((_index + 1) % AnimalList.Count);

    /// <summary>
    /// Adding the count first avoids a negative index: with 5 slots, 0 leads to 4.
    /// </summary>
    public void OnClickPrev() => ShowById((_index + AnimalList.Count - 1) % AnimalList.Count);

    protected override void OnStart() => UI_Animal.Instance.Show(AnimalModels.GetData().EquipId);
}
