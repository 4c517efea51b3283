namespace Tamsel.MainGame;

/// <summary>Lets the monsters of the level's row loose, and knows the places that monsters and bots wander about.</summary>
public sealed class A_AlphabetMonsterManager : SingletonGame<A_AlphabetMonsterManager>
{
    // An arena keeps these two entries far from the player's start.
    private const int BeginnerCenter = 1;
    private const int BeginnerSpawn = 2;

    public List<Transform> NavMeshPointList = [];

    /// <summary>The templates by monster id.</summary>
    public Dictionary<int, Template> MonsterList = [];

    public List<Transform> SpawnList = [];

    public void SpawnMonster()
    {
        foreach (int id in ChosenLevel.Row?.MonsterArrays ?? [])
        {
            if (!MonsterList.TryGetValue(id, out var template))
                continue;

            var point = LevelModels.IsBeginner ? SpawnList[BeginnerSpawn] : Rng.Pick(SpawnList);
            var monster = template.Instantiate(point.Position);
            monster.Get<A_Monster_B>()?.Show();
            monster.Get<A_Monster_E>()?.Show();
        }
    }

    /// <summary>A place for a monster to wander about.</summary>
    public Transform GetNavMeshPoint() => LevelModels.IsBeginner ? NavMeshPointList[BeginnerCenter] : GetNavMeshRandom();

    /// <summary>A place for a bot to wander about.</summary>
    public Transform GetNavMeshRandom() => Rng.Pick(NavMeshPointList);

    protected override void OnStart() => SpawnMonster();
}
