namespace Tamsel.Classic;

/// <summary>Takes the player's character out of the crowd at the finish and puts it on the winner's spot.</summary>
public sealed class UI_MonsterFinish : MonoBase
{
    public List<MonsterSlot> MonsterLookList = [];
    public List<MonsterSlot> MonsterWinList = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        MonsterSlot.ChosenOf(MonsterLookList)?.SetActive(false);
        MonsterSlot.ChosenOf(MonsterWinList)?.SetActive(true);
    }
}
