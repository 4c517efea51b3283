namespace Tamsel.Classic;

/// <summary>A level that is won when its enemies are dead. Finding all its TNT arms a safe zone that blows them up.</summary>
public sealed class LevelFight : SingletonGame<LevelFight>
{
    private const float WinDelay = 1;

    public SceneObject SafeZone = null!;
    public Transform StevePosition = null!;
    public List<EnemyFight> EnemyList = [];
    public List<Item_Tnt> TntList = [];

    /// <summary>The hero carries the gun in this level.</summary>
    public bool HasGun;

    private int _totalTnt;
    private int _totalEnemy;

    public void ChangeSpeedEnemies(float speed)
    {
        foreach (var enemy in EnemyList)
            enemy.SetSpeed(speed);
    }

    protected override void OnStart()
    {
        _totalTnt = TntList.Count;
        _totalEnemy = EnemyList.Count;
        SteveController.Instance.SetBeginPosition(StevePosition);
        SteveController.Instance.GunList.SetActive(HasGun);
        UI_Tutorial_Fight.Instance.UpdateTnt(0, TntList.Count);
        foreach (var block in TntList)
            block.ClaimCallback += OnTntFound;

        foreach (var enemy in EnemyList)
            enemy.DeathCallback += OnEnemyDead;

        UI_Tutorial_Fight.Instance.Show(0);
    }

    private void OnTntFound()
    {
        if (--_totalTnt <= 0)
        {
            SafeZone.SetActive(true);
            UI_Tutorial_Fight.Instance.Show(1);
        }

        UI_Tutorial_Fight.Instance.UpdateTnt(TntList.Count - _totalTnt, TntList.Count);
    }

    private void OnEnemyDead()
    {
        if (--_totalEnemy <= 0)
            this.After(WinDelay, UI_BeforeFinish.Instance.Show);
    }
}
