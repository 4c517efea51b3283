namespace Tamsel.Classic;

/// <summary>Shows the player's character on a win screen.</summary>
public sealed class UI_MonsterWin : MonoBase
{
    public List<MonsterSlot> MonsterLookList = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        MonsterSlot.ChosenOf(MonsterLookList)?.SetActive(true);
    }
}
