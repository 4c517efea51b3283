namespace Tamsel.MainGame;

/// <summary>Lets the monsters of a rainbow level loose.</summary>
public sealed class RainbowMonster_Manager : SingletonGame<RainbowMonster_Manager>
{
    public const float WanderRadius = 50;

    private const float SpawnClearance = 10;

    public Transform CenterPoint = null!;
    public Template BlueMonsterPrefab = null!;
    public Template GreenMonsterPrefab = null!;
    public Template YellowMonsterPrefab = null!;
    public Template RedMonsterPrefab = null!;

    /// <summary>The purple monster, which is in the scene from the start, switched off.</summary>
    public SceneObject Purple = null!;

    public List<Transform> BlueSpawnList = [];
    public List<Transform> GreenSpawnList = [];
    public List<Transform> YellowSpawnList = [];
    public List<Transform> RedSpawnList = [];

    public RainbowMonster_Blue? Blue { get; private set; }

    public RainbowMonster_Green? Green { get; private set; }

    /// <summary>Not set by the line-up: the orange monster belongs to its <see cref="PathOrangeManager"/>.</summary>
    public RainbowMonster_Orange? Orange { get; set; }

    public RainbowMonster_Yellow? Yellow { get; private set; }

    public RainbowMonster_Red? Red { get; private set; }

    public void SpawnMonster()
    {
        Action[] lineUp = RGameModels.GetCurrentLevel switch
        {
            1 => [SpawnBlue],
            2 => [SpawnBlue, SpawnGreen],
            3 => [SpawnBlue, SpawnGreen, SpawnOrange],
            4 => [SpawnBlue, SpawnGreen, SpawnPurple],
            5 => [SpawnBlue, SpawnGreen, SpawnYellow, SpawnOrange],
            6 => [SpawnRed],
            _ => [],
        };

        foreach (var spawn in lineUp)
            spawn();
    }

    public void SpawnBlue() => Blue = Spawn<RainbowMonster_Blue>(BlueMonsterPrefab, BlueSpawnList);

    public void SpawnGreen() => Green = Spawn<RainbowMonster_Green>(GreenMonsterPrefab, GreenSpawnList);

    public void SpawnYellow() => Yellow = Spawn<RainbowMonster_Yellow>(YellowMonsterPrefab, YellowSpawnList);

    public void SpawnRed() => Red = Spawn<RainbowMonster_Red>(RedMonsterPrefab, RedSpawnList);

    private static T Spawn<T>(Template template, List<Transform> points) where T : class
    {
        // The player has had the whole start count to run about, and may be standing on one of the points.
        var player = PlayerManager.Instance.PlayerBody.Transform.Position;
        var clear = points.FindAll(point => Vector3.Distance(point.Position, player) > SpawnClearance);
        return template.Instantiate(Rng.Pick(clear.Count > 0 ? clear : points).Position).Require<T>();
    }

    private static void SpawnOrange() => PathOrangeManager.Instance.SpawnOrange();

    private void SpawnPurple() => Purple.SetActive(true);
}
