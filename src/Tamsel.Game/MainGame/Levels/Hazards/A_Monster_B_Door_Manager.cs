namespace Tamsel.MainGame;

/// <summary>Sends the door monster from door to door.</summary>
public sealed class A_Monster_B_Door_Manager() : HazardCycle<A_Monster_B_Door_Manager, A_Door>(hidesMonster: true)
{
    public List<A_Door> DoorList = [];

    public A_Door? CurrentDoor => Current;

    public SceneObject? MonsterB => Monster;

    protected override List<A_Door> Places => DoorList;
}
