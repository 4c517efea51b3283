using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>What sets each of the six monsters apart, with the player alone in the fairground.</summary>
public sealed class RainbowMonsterTests : IDisposable
{
    private readonly GameDriver _game = new(GameKind.Main);

    private static RainbowMonster_Manager Monsters => RainbowMonster_Manager.Instance;

    private bool IsKilled => _game.Player().BodyMarker.IsDeath;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(typeof(RainbowMonster_Blue), 5.5f, false, true)]
    [InlineData(typeof(RainbowMonster_Blue), 0.5f, true, false)]
    [InlineData(typeof(RainbowMonster_Yellow), 5.5f, false, false)]
    [InlineData(typeof(RainbowMonster_Yellow), 3, false, true)]
    [InlineData(typeof(RainbowMonster_Green), 3, false, false)]
    [InlineData(typeof(RainbowMonster_Green), 0.5f, true, true)]
    public void BlueSeesFarYellowNearAndGreenOnlyFeels(Type kind, float distance, bool isInBox, bool kills)
    {
        Start(5, keep: kind);
        var monster = Scenes.Find<HuntingMonster>()!;
        if (isInBox)
            _game.Click("Hide");
        monster.SpeedWalk = 0;
        monster.Transform.Position = ArenaPilot.Position - Vector3.UnitZ * distance;

        _game.Wait(3);

        Assert.Equal(kills, IsKilled);
    }

    [Fact]
    public void NoMonsterAppearsOnTopOfAPlayerWhoRanAhead()
    {
        _game.StartRainbow(2).DeclineBoosters();
        new ArenaPilot(_game).WalkTo(Monsters.GreenSpawnList[0].Position);
        _game.WaitUntil(() => Monsters.Green is not null);
        Assert.All(Enumerable.Range(0, 8), _ =>
        {
            Monsters.SpawnGreen();
            Assert.True(Vector3.Distance(Monsters.Green!.Transform.Position, ArenaPilot.Position) > 10);
        });
    }

    [Fact]
    public void OrangeDrawsItsLineAtLeastFiveSecondsBeforeItRunsDownWhoeverStandsOnIt()
    {
        Start(3);
        var orange = PathOrangeManager.Instance;
        _game.WaitUntil(() => orange.LineOrange.Owner.IsActive);
        double warned = Clock.Time;

        new ArenaPilot(_game) { IsCareful = false }.WalkTo(new Polyline(orange.LineOrange.Line.Points).At(0.5f));
        _game.WaitUntil(() => IsKilled, timeout: 25);

        Assert.InRange(Clock.Time - warned, 5, 20);
        Assert.Single(_game.Heard, "sfx_orange_run");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PurpleWarnsAndThenStrikesWhoeverIsStillInItsPond(bool stays)
    {
        Start(4);
        var water = Scenes.Find<PurpleWater>()!;
        var (middle, shore) = (water.Transform.Position, water.Transform.Position - Vector3.UnitZ * 5.5f);
        var pilot = new ArenaPilot(_game) { IsCareful = false };
        pilot.WalkTo(shore);
        Assert.False(water.Warning.IsActive);

        pilot.WalkTo(middle, until: () => water.Warning.IsActive);
        double warned = Clock.Time;
        if (!stays)
            pilot.WalkTo(shore);
        _game.WaitUntil(() => water.Purple.PurpleCollide.IsActive);
        Assert.InRange(Clock.Time - warned, 0.7, 0.8);

        _game.Wait(1.1f);
        Assert.Equal(stays, IsKilled);
        Assert.False(water.Warning.IsActive || water.Purple.PurpleCollide.IsActive);
    }

    [Fact]
    public void RedDropsADeadTargetFindsABoxedPlayerAndRunsAgainAfterARevival()
    {
        _game.StartRainbow(6).DeclineBoosters().Click("Hide");
        _game.WaitUntil(() => Monsters.Red?.Target is not null);
        RGameManager.Instance.RivalAiList.ForEach(rival => rival.Death());
        _game.WaitUntil(() => IsKilled);

        _game.ClickWhenReady("Revive");
        _game.WatchAd();
        new ArenaPilot(_game) { IsCareful = false }.WalkTo(new Vector3(0, 0, -15));

        Assert.False(IsKilled);
        Assert.Equal(Monsters.Red!.SpeedRun, Monsters.Red.Require<NavAgent>().Speed);
    }

    [Fact]
    public void RedAtTheHeelsOfASurvivorCannotTakeTheWinAway()
    {
        Start(6, keep: typeof(RainbowMonster_Red));
        UI_PanelTime.Instance.UpdateTime(1 - UI_PanelTime.Instance.GetTotalTime);
        _game.WaitUntil(() => UI_BossAlphabet.Instance.Panel.IsActive);
        Monsters.Red!.Transform.Position = ArenaPilot.Position - Vector3.UnitZ;

        _game.WaitForText("YOU WIN");
        Assert.False(IsKilled);
    }

    private void Start(int level, Type? keep = null)
    {
        _game.StartRainbow(level).DeclineBoosters();
        RGameManager.Instance.RivalAiList.ForEach(rival => rival.Death());
        _game.WaitUntil(() => Scenes.Find<HuntingMonster>() is not null);
        _game.Step();
        foreach (var monster in Scenes.FindAll<HuntingMonster>())
            monster.SetActive(monster.GetType() == keep);
    }
}
