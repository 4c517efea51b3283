namespace Tamsel.Classic;

/// <summary>Sends fight enemies into a level one at a time, each after the last has died.</summary>
public sealed class Item_SpawnEnemy : MonoBase
{
    private const float Interval = 1;

    public Transform SpawnPoint = null!;
    public int NumberSpawn;
    public float EnemySpeed;

    /// <summary>Templates that carry an <see cref="EnemyFight"/>; at least one.</summary>
    public List<Template> EnemyList = [];

    private bool _isNextSpawn = true;

    protected override void OnStart() => this.Repeat("SpawnRoutine", Interval, Interval, Spawn);

    private void Spawn()
    {
        if (!_isNextSpawn || NumberSpawn <= 0)
            return;

        _isNextSpawn = false;
        var enemy = Rng.Pick(EnemyList).Instantiate(SpawnPoint.Position).Require<EnemyFight>();
        enemy.SetSpeed(EnemySpeed);
        enemy.DeathCallback += () => _isNextSpawn = true;
        NumberSpawn--;
    }
}
