using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The figure that the player steers shows through whatever comes between it and the camera, in every arena.</summary>
public sealed class FigureInSightTests : LevelTest
{
    private readonly FigureSight _sight = new();

    [Fact]
    public void InTheSchoolTheRunnerShowsThroughWallsTreesAndLockersAndAtTheEdge()
    {
        Game.StartRow(1);
        SendAway<RivalAI>();
        SendAway<WalkingMonster>();

        // Northward along the yard's wall and past its tree, into a classroom, past the lockers, and to the southern fence.
        _sight.Walk(Careless, (2, -8), (2, -1.8f), (8.2f, -2), (8.2f, -9), (8.2f, -5.4f), (-6.5f, 3), (-6.5f, 7.5f), (-9, 8));
        _sight.Walk(Careless, (-6.5f, 3), (-12.5f, -1), (-12.5f, 4.3f), (0, -1), (0, -22), (3, -23.4f), (-3, -23.4f));

        Assert.InRange(_sight.HiddenLooks, 60, int.MaxValue);
        Assert.InRange(_sight.Hiders.Count, 4, int.MaxValue);
    }

    [Fact]
    public void InTheFairgroundTheRunnerShowsThroughTheBlueMonsterOnItsHeels()
    {
        Game.StartRainbow(1).DeclineBoosters().WaitUntil(() => RainbowMonster_Manager.Instance.Blue is not null);
        var monster = RainbowMonster_Manager.Instance.Blue!;
        var looks = monster.Owner.FindAllBelow<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
        float Gap() => Vector3.Distance(monster.Transform.Position, ArenaPilot.Position);
        _sight.Walk(Careless, (0, 11));
        Game.WaitUntil(() => Gap() < 6, timeout: 30);

        // Looking from the monster over the runner, the runner waits for it to come close and then leads it away.
        var away = (ArenaPilot.Position - monster.Transform.Position).Flat().Normalized();
        TurnCamera(away.Yaw());
        for (int frame = 0; frame < 300 && Gap() > 2.5f; frame++)
        {
            Game.Step();
            _sight.Look();
        }

        var far = ArenaPilot.Position + away * 10;
        _sight.Walk(Careless, (far.X, far.Z));

        Assert.False(Player.IsDeath);
        Assert.Contains(looks, _sight.Hiders.Contains);
    }

    // Each fairground dresses the same plan in its own rides, stalls and fences.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void InEachFairgroundTheRunnerShowsThroughGatesFencesAndStalls(int level)
    {
        Game.StartRainbow(level).DeclineBoosters();
        SendAway<RivalAI>();
        Game.Step();
        RainbowMonster_Manager.Instance.Blue?.SetActive(false);

        // Down the southern avenue under its arch to the closed gate at the edge, and back along the yards' fences.
        _sight.Walk(Careless, (0, -8), (0, -20), (3.3f, -20), (-3.3f, -20), (-3.3f, -10), (3.3f, -10), (3.3f, -19));

        Assert.InRange(_sight.HiddenLooks, 20, int.MaxValue);
    }

    [Fact]
    public void InThePlaygroundTheMonsterShowsThroughHedgesAndTrees()
    {
        Game.LaunchAsRegular().EnterMonsterCatch().Step();
        MonsterCatchSteps.Prey.ForEach(rival => rival.SetActive(false));

        // Along the southern hedge, where the camera stands outside it, and past the trees by the side hedges.
        _sight.Walk(Careless, (-16, -17.6f), (16, -17.6f), (17, -6), (-17, -6), (-16, 15));

        Assert.InRange(_sight.HiddenLooks, 15, int.MaxValue);
    }

    private void TurnCamera(float yaw)
    {
        var rig = Scenes.Find<ThirdPersonCharacter>()!.Rig!;
        for (int i = 0; i < 200 && MathF.Abs(Maths.DeltaAngle(rig.Yaw, yaw)) > 5; i++)
        {
            Input.Post(InputEvent.Look(new Vector2(40, 0)));
            Game.Step();
        }

        Assert.InRange(MathF.Abs(Maths.DeltaAngle(rig.Yaw, yaw)), 0, 5);
    }
}
