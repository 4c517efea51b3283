namespace Tamsel.Classic;

/// <summary>The onlookers of an end screen. They are posed by the scene, so showing them takes no work.</summary>
public sealed class UI_MonsterListShow : MonoBase
{
    public GameEnum.MonsterListShowType Type;
    public List<MonsterSlot> MonsterList = [];

    public void ShowWithDie() { }

    public void ShowWithWin() { }
}
