/*
 * Puts the player alone before one kind of monster at a time and checks when it strikes and when
 * it spares. Start does the shared work: it enters the level, kills the rivals, waits for the
 * hunting monsters and switches off those that a test does not keep. Orange and purple are no part
 * of that and are reached through their path manager and their pond. Times are taken from
 * Clock.Time, which moves on with the game's steps, so walking uses up a warning just as waiting
 * does.
 */
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>What sets each of the six monsters apart, with the player alone in the fairground.</summary>
public sealed class RainbowMonsterTests : LevelTest
{
    private static RainbowMonster_Manager Monsters => RainbowMonster_Manager.Instance;

    private static bool IsKilled => Player.BodyMarker.IsDeath;

    /// <summary>
    /// Rows without a last value use three earlier plays. At distance 4 yellow kills with three and
    /// spares with one; in a box at 0.5 blue spares and green kills.
    /// </summary>
    [Theory]
    [InlineData(typeof(RainbowMonster_Blue), 5.5f, false, true)]
    [InlineData(typeof(RainbowMonster_Blue), 0.5f, true, false)]
    [InlineData(typeof(RainbowMonster_Blue), 4, false, false, 1)]
    [InlineData(typeof(RainbowMonster_Yellow), 5.5f, false, false)]
    [InlineData(typeof(RainbowMonster_Yellow), 4, false, true)]
    [InlineData(typeof(RainbowMonster_Yellow), 4, false, false, 1)]
    [InlineData(typeof(RainbowMonster_Green), 3, false, false)]
    [InlineData(typeof(RainbowMonster_Green), 0.5f, true, true)]
    public void BlueSeesFarYellowNearBothLessOnTheFirstPlaysAndGreenOnlyFeels(Type kind, float distance, bool isInBox, bool kills, int earlierPlays = 3)
    {
        Start(5, keep: kind, earlierPlays);
        var monster = Scenes.Find<HuntingMonster>()!;
        if (isInBox)
            Game.Click("Hide");
        // Without its walk the monster cannot stray towards the player, so a kill means that it
        // noticed the player from the given distance and gave chase.
        monster.SpeedWalk = 0;
        monster.Transform.Position = ArenaPilot.Position - Vector3.UnitZ * distance;

        Game.Wait(3);

        Assert.Equal(kills, IsKilled);
    }

    [Fact]
    public void NoMonsterAppearsOnTopOfAPlayerWhoRanAhead()
    {
        Game.StartRainbow(2).DeclineBoosters();
        new ArenaPilot(Game).WalkTo(Monsters.GreenSpawnList[0].Position);
        Game.WaitUntil(() => Monsters.Green is not null);
        // Green has several spawn points, so a single spawn could keep its distance by luck.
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
        // The line becoming visible marks the start of the warning, from which the time is
        // measured.
        Game.WaitUntil(() => orange.LineOrange.Owner.IsActive);
        double warned = Clock.Time;

        Careless.WalkTo(new Polyline(orange.LineOrange.Line.Points).At(0.5f));
        Game.WaitUntil(() => IsKilled, timeout: 25);

        Assert.InRange(Clock.Time - warned, 5, 20);
        // Heard exactly once, so it was the first run that killed.
        Assert.Single(Game.Heard, "sfx_orange_run");
    }

    [Fact]
    public void AnOrangeThatFindsThePlayerDeadAtTheEndOfItsWarningNeverRunsAgainEvenAfterARevival()
    {
        Start(3);
        var orange = PathOrangeManager.Instance;
        Game.WaitUntil(() => orange.LineOrange.Owner.IsActive);
        // The death falls between the line's appearance and the run that it announces.
        Player.Death();

        // Longer than any warning, and then longer than any rest and warning together.
        Game.Wait(16);
        Game.ClickAndWatchAd("Revive");
        Game.Wait(20);

        Assert.False(IsKilled);
        Assert.DoesNotContain("sfx_orange_run", Game.Heard);
        Assert.False(orange.OrangeMonster.Owner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PurpleWarnsAndThenStrikesWhoeverIsStillInItsPond(bool stays)
    {
        Start(4);
        var water = Scenes.Find<PurpleWater>()!;
        // The shore lies 5.5 units from the middle, far enough out that the warning stays off.
        var (middle, shore) = (water.Transform.Position, water.Transform.Position - Vector3.UnitZ * 5.5f);
        Careless.WalkTo(shore);
        Assert.False(water.Warning.IsActive);

        Careless.WalkTo(middle, until: () => water.Warning.IsActive);
        double warned = Clock.Time;
        if (!stays)
            Careless.WalkTo(shore);
        Game.WaitUntil(() => water.Purple.PurpleCollide.IsActive);
        // This also bounds the walk back to the shore: had it taken longer than the warning, the
        // range would be missed.
        Assert.InRange(Clock.Time - warned, 0.7, 0.8);

        Game.Wait(1.1f);
        Assert.Equal(stays, IsKilled);
        Assert.False(water.Warning.IsActive || water.Purple.PurpleCollide.IsActive);
    }

    [Fact]
    public void EveryNewWadePushesThePurpleStrikeBack()
    {
        Start(4);
        var water = Scenes.Find<PurpleWater>()!;
        var (middle, shore) = (water.Transform.Position, water.Transform.Position - Vector3.UnitZ * 5.5f);
        float reach = water.Require<SphereCollider>().Radius;
        float FromMiddle() => Vector3.Distance(ArenaPilot.Position.Flat(), middle.Flat());
        double? struck = null;
        // Keeps the time of the first strike only, and watches in each step because the strike may
        // fall in the middle of a walk.
        Game.Stepped += () => struck ??= water.Purple.PurpleCollide.IsActive ? Clock.Time : null;
        Careless.WalkTo(shore);

        Careless.WalkTo(middle, until: () => water.Warning.IsActive);
        double waded = Clock.Time;
        // Goes 0.6 beyond the collider's radius, so that coming back counts as a new wade.
        Careless.WalkTo(shore, until: () => FromMiddle() > reach + 0.6f);
        Careless.WalkTo(middle, until: () => FromMiddle() < reach || struck is not null);
        double wadedAgain = Clock.Time;
        Careless.WalkTo(shore);
        Game.WaitUntil(() => struck is not null);

        // A strike timed from the first wade would come after about 0.7 to 0.8 seconds and miss
        // this range; the next line shows that it is timed from the second.
        Assert.InRange(struck!.Value - waded, 0.9, 10);
        Assert.InRange(struck.Value - wadedAgain, 0.6, 0.8);
    }

    [Fact]
    public void RedDropsADeadTargetFindsABoxedPlayerAndRunsAgainAfterARevival()
    {
        Game.StartRainbow(6).DeclineBoosters().Click("Hide");
        Game.WaitUntil(() => Monsters.Red?.Target is not null);
        // Whichever rival red was after is now dead, so it has to let go and turn to the player in
        // the box.
        RGameManager.Instance.RivalAiList.ForEach(rival => rival.Death());
        Game.WaitUntil(() => IsKilled);

        Game.ClickAndWatchAd("Revive");
        Careless.WalkTo(new Vector3(0, 0, -15));

        Assert.False(IsKilled);
        Assert.Equal(Monsters.Red!.SpeedRun, Monsters.Red.Require<NavAgent>().Speed);
    }

    [Fact]
    public void RedAtTheHeelsOfASurvivorCannotTakeTheWinAway()
    {
        Start(6, keep: typeof(RainbowMonster_Red));
        // Takes off all but one second: with 70 left it adds -69.
        UI_PanelTime.Instance.UpdateTime(1 - SecondsLeft);
        Game.WaitUntil(() => UI_BossAlphabet.Instance.Panel.IsActive);
        // Moved only once the boss panel is up, when the level is already survived, and one unit
        // away so that it could strike at once.
        Monsters.Red!.Transform.Position = ArenaPilot.Position - Vector3.UnitZ;

        Game.WaitUntil(() => RPopupWin.Instance.PopupBase.IsShow);
        Assert.False(IsKilled);
    }

    /// <summary>
    /// Three earlier plays by default, because the monsters notice less on the first ones. The wait
    /// has to come before the switching off, since monsters that have not appeared yet would be
    /// missed. Only the exact type is kept, and a null keep matches none, which leaves the hunters
    /// all switched off.
    /// </summary>
    private void Start(int level, Type? keep = null, int earlierPlays = 3)
    {
        Game.StartRainbow(level, earlierPlays).DeclineBoosters();
        RGameManager.Instance.RivalAiList.ForEach(rival => rival.Death());
        Game.WaitUntil(() => Scenes.Find<HuntingMonster>() is not null);
        Game.Step();
        foreach (var monster in Scenes.FindAll<HuntingMonster>())
            monster.SetActive(monster.GetType() == keep);
    }
}
