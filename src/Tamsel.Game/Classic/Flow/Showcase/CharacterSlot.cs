/*
 * Draws one character as chosen or choosable by comparing its type with the saved choice; a click
 * changes that choice, then refreshes the stage and all slots.
 */
namespace Tamsel.Classic;

/// <summary>One character to choose.</summary>
public sealed class CharacterSlot : MonoBase
{
    public GameEnum.MonsterType Type;
    public SceneObject SelectedPanel = null!;
    public SceneObject ButtonChoose = null!;

    public void Config()
    {
        bool isChosen = Type == GameModels.GetData().MonsterChoose;
        SelectedPanel.SetActive(isChosen);
        ButtonChoose.SetActive(!isChosen);
    }

    public void OnClickChoose()
    {
        // Equip first: UI_Monster.Show ignores a type that is not the saved choice.
        GameModels.EquipCharacter(Type);
        UI_Monster.Instance.Show(Type);
        PopupChooseCharacter.Instance.ResetEquip();
        PopupChooseCharacter.Instance.Hide();
    }

    protected override void OnStart() => Config();
}
