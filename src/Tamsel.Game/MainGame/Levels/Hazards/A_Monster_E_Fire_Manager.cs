namespace Tamsel.MainGame;

/// <summary>Sends the fire monster from room to room.</summary>
public sealed class A_Monster_E_Fire_Manager() : HazardCycle<A_Monster_E_Fire_Manager, A_RoomFire>(hidesMonster: false)
{
    public List<A_RoomFire> RoomList = [];

    public A_RoomFire? CurrentRoom => Current;

    public SceneObject? MonsterC => Monster;

    protected override List<A_RoomFire> Places => RoomList;
}
