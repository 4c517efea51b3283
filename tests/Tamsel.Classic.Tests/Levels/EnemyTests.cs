/*
 * Plays levels with guards, a chasing idol, fighters and the dragon, and checks when they catch
 * the hero and what remains after a death, a win or an exit. Most tests lay a course with Play,
 * while the dragon tests start the dragon's own level. They move the hero with RunTo or hand it to
 * an Autopilot, then wait on game state or measure a delay. Laid positions count from the middle
 * of the last floor: Ground(20) spans z = 4 to 24, so a z of -2 on it means 12 in the world.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

public sealed class EnemyTests : CourseStory
{
    [Fact]
    public void AGuardWhoSeesTheHeroTakesTheControlsKillsAndWalksOnAfterTheRebirth()
    {
        Play(course => course.Ground(20).Patrol([(0, 8), (0, -2)]), GameType.TrapRun);
        var guard = Scenes.Find<Enemy_Police>()!;
        RunTo(8);
        Game.WaitUntil(() => guard.Eye.IsActive);

        // The eye marks the catch and the kill follows 1.5 seconds later. The next test depends on
        // this delay.
        Assert.Equal(1.5, SecondsUntil(() => Hero.IsDeath), 0.05);
        Assert.False(Controls.IsLive || guard.Follow.IsFollowing);
        Game.ClickWhenReady("RESPAWN");
        Assert.Equal(1, SecondsUntil(() => Controls.IsLive), 0.1);
        Assert.True(guard.Follow.IsFollowing && !guard.Eye.IsActive);
    }

    [Fact]
    public void ARebirthCallsOffTheKillOfAGuardWhoCaughtTheHeroJustBefore()
    {
        Play(course => course.Ground(20).Patrol([(0, 8), (0, -2)]), GameType.TrapRun);

        // With an even number of hearts left, the died popup opens at once, and the player can be back within the guard's delay.
        UI_Heart.Instance.UpdateHeart(-1);
        var guard = Scenes.Find<Enemy_Police>()!;
        RunTo(8);
        Game.WaitUntil(() => guard.Eye.IsActive);
        Hero.DeathDirect();
        Game.ClickWhenReady("RESPAWN");
        // Two seconds outlast the guard's 1.5, so a kill still pending would show below as a dead
        // hero or a third lost heart. The two that are expected come from UpdateHeart(-1) and
        // DeathDirect.
        Game.Wait(2);

        Assert.Equal((false, 2), (Hero.IsDeath, UI_Heart.Instance.GetNumberDie()));
    }

    [Fact]
    public void AWallHidesTheHeroFromAGuardWhileTheSirenWails()
    {
        // The floor's middle is at z = 14, so the wall stands at 9.5, between the hero at 8 and
        // the guard's beat from 12 to 22.
        Play(course => course.Ground(20).Wall(-2, -4.5f, 2, -4.5f).Patrol([(0, 8), (0, -2)]).Siren(0, 9), GameType.TrapRun);
        RunTo(8);
        Game.Wait(26);

        Assert.True(Controls.IsLive);
        Assert.Equal(2, TimesHeard("sfx_siren"));
    }

    [Fact]
    public void TheIdolCatchesWhoStopsGoesHomeAndLetsARunnerFinish()
    {
        Play(course => course.Ground(6).Ground(6).Chase(1, 5.3f, run => run.Ground(20).Ground(20)).Goal(), GameType.TempleChase);
        var idol = TempleMonster.Instance.Follow;
        Game.Wait(3);
        Assert.Equal(0, idol.Distance);

        RunTo(25);
        var dread = Scenes.Find<ChaserDread>()!;
        Assert.Equal((true, 1), (dread.Panel.IsActive, dread.Body.Material.Tint.A));
        // The tint must dip and the trail be nearly full while the hero still lives, which proves
        // that the warning comes before the catch.
        Game.WaitUntil(() => dread.Body.Material.Tint.A < 1 && dread.Trail.FillAmount > 0.9f && !Hero.IsDeath, timeout: 6);
        Game.WaitUntil(() => Hero.IsDeath, timeout: 6);
        Game.Respawn();
        Game.Wait(3);
        Assert.Equal((0, false, 1), (idol.Distance, dread.Panel.IsActive, dread.Body.Material.Tint.A));

        Assert.Empty(Game.WinClassicLevel().Deaths);
        Assert.True(idol.Distance > 30 && !idol.IsFollowing);
    }

    [Fact]
    public void FightersStrikeUntilTheTntArmsTheZoneThatBlowsThemUp()
    {
        Play(
            course => course.Gap(1).Ground(40, 20).Arena().Fighter(-4, 18).Fighter(4, 12).Tnt(0, -15).Tnt(0, -12).SafeZone(0, -6),
            GameType.Bonus, level: 5);
        Game.ExpectText("FIND 0/2 TNT");
        Assert.True(UI_Tutorial_Fight.Instance.HandTutorial.IsActive);
        // The pilot halts with one charge still lying there, to show that a single find does not
        // bring out the safe zone.
        var pilot = new Autopilot(Game).Play(until: () => Scenes.FindAll<Item_Tnt>().Count == 1);
        Game.ExpectText("FIND 1/2 TNT");
        Assert.Null(Scenes.Find<Item_SafeZone>());

        var fighters = LevelFight.Instance.EnemyList;
        pilot.Play(until: () => fighters.TrueForAll(enemy => enemy.IsDeath));
        Assert.Equal(1.1, SecondsUntil(() => Autopilot.HasWon), 0.05);
        Assert.Equal((200, 0), (Gold, pilot.Deaths.Count));

        Play(course => course.Ground(20, 20).Arena().Fighter(0, 5).SafeZone(), GameType.Bonus, level: 15);
        Assert.False(UI_Tutorial_Fight.Instance.HandTutorial.IsActive);
        RunTo(6);
        Game.WaitUntil(() => Hero.IsDeath, timeout: 6);
    }

    [Theory]
    [InlineData(ViewType.ThirdPerson)]
    [InlineData(ViewType.FirstPerson)]
    public void TheGunFellsEachSpawnedEnemyWithThreeShotsAndTheSpawnerRunsDry(ViewType view)
    {
        Play(
            course => course.Ground(24, 8).Arena(withGun: true).Spawner(0, 6, count: 3).Fighter(3, 11, speed: 0).SafeZone(),
            GameType.Bonus,
            arrange: () => ZubSave.SetCameraView((int)view));
        RunTo(6);
        int mostAlive = 0;
        // Counts the living after each step, because the peak cannot be read from the state at the
        // end.
        Game.Stepped += () => mostAlive = Math.Max(mostAlive, Scenes.FindAll<EnemyFight>().Count(enemy => !enemy.IsDeath));

        Game.WaitUntil(() => Scenes.Find<UI_FloatText>()?.TxtMessage.Text == "-1");
        Game.Wait(30);

        // Nine shots and 300 gold are three enemies at three shots and 100 gold each.
        Assert.Equal((false, 300, 9, 2), (Hero.IsDeath, Gold, TimesHeard("sfx_gun"), mostAlive));
        Assert.Single(Scenes.FindAll<EnemyTakeDamage>());
    }

    [Fact]
    public void FireballsBurstOnTheShelterAndKillInTheOpen()
    {
        Game.StartDragonLevel();
        Game.Wait(40);
        // The shots heard show that the hero lived through 40 seconds of fire, not through a quiet
        // dragon.
        Assert.True(!Hero.IsDeath && TimesHeard("sfx_shoot") >= 3);

        RunTo(14);
        Game.WaitUntil(() => Hero.IsDeath, timeout: 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FourBucketsOpenTheCageAndTheEggKillsTheDragonInSlowMotionThatAlwaysEnds(bool leavesMeanwhile)
    {
        Game.StartDragonLevel();
        var pilot = new Autopilot(Game).Play(until: () => Game.Sees("DESTROY 3/4"));
        Assert.True(IsShown("Cage"));
        pilot.Play();
        Assert.Equal(0.3f, Clock.TimeScale);
        Assert.Empty(Scenes.FindAll<EnemyBullet_FireBall>());

        if (leavesMeanwhile)
        {
            Game.ClickWhenReady("Pause");
            Game.ClickWhenReady("MENU");
            Game.WaitForScene(Constants.MenuScene);
        }
        else
        {
            Game.WaitUntil(() => Saved.IsPassElderDragon);
        }

        // The time scale must be back at 1 on both paths, or the menu would go on at 0.3. Only the
        // player who stays gets the dragon saved as beaten.
        Assert.Equal((1, !leavesMeanwhile), (Clock.TimeScale, Saved.IsPassElderDragon));
    }
}
