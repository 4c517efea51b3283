/*
 * Redraws its slots from the saved choice on opening, and again when a CharacterSlot has changed
 * that choice.
 */
namespace Tamsel.Classic;

/// <summary>Lets the player pick whom to play.</summary>
public sealed class PopupChooseCharacter : Popup<PopupChooseCharacter>
{
    public List<CharacterSlot> Slots = [];

    public override void Show()
    {
        base.Show();
        ResetEquip();
    }

    public void ResetEquip()
    {
        foreach (var slot in Slots)
            slot.Config();
    }
}
