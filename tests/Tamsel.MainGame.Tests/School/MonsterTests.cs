/*
 * Checks how the letter monsters start, see, chase and rest, and how the bots fare against them.
 * Most tests start a row, remove whoever would disturb the case, and put a monster or its prey in
 * place by hand. The number of earlier plays matters, because the first two plays are made easier.
 * The last test leaves a whole level to the bots and watches all agents as they move.
 */
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The letter monsters and the bots that they hunt.</summary>
public sealed class MonsterTests : SchoolTest
{
    /// <summary>
    /// The chaser of level 1 finds a player in the box, while the one of level 20 finds him only
    /// when he is not hiding.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(20, false, true)]
    [InlineData(20, true, false)]
    public void OnlyTheFirstChaserSeesThroughTheBox(int level, bool isHiding, bool isFound)
    {
        Game.StartRow(level);
        // With the bots gone, the player is the only prey left to chase.
        SendAway<RivalAI>();
        if (isHiding)
            Game.Press(Key.F);

        var monster = Scenes.Find<LetterChaser>()!;
        monster.Transform.Position = Start + Vector3.UnitZ * 3;
        Game.Step(2);
        // The warning is shown in all three cases, so a hidden player is warned even by a chaser
        // that will not find him.
        Assert.True(UI_WarningHud.Instance.Panel.IsActive);

        Game.Wait(2);
        Assert.Equal(isFound, Player.IsDeath);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyOnTheFirstTwoPlaysDoesTheMonsterAlwaysStartInTheFarCorner(int earlierPlays, bool always)
    {
        Game.StartRow(1, earlierPlays);
        var spawner = A_AlphabetMonsterManager.Instance;
        // One start could land in the corner by chance, so twenty more are made; for the third
        // play a single monster elsewhere is enough.
        for (int i = 0; i < 20; i++)
            spawner.SpawnMonster();

        var corner = spawner.SpawnList[2].Position;
        var monsters = Scenes.FindAll<A_Monster_A>();
        Assert.Equal(always, monsters.TrueForAll(monster => Vector3.Distance(monster.Transform.Position, corner) < 1));
    }

    [Fact]
    public void OnTheFirstTwoPlaysTheFirstChaserIsSlowerAndNoItemLiesWhereItWanders()
    {
        // Each call starts the level anew, so the figures are returned as plain numbers and not
        // read later from a monster of the earlier level.
        var (first, later) = (Gentleness(earlierPlays: 1), Gentleness(earlierPlays: 2));

        Assert.True(first.Speed < later.Speed, $"{first.Speed} is not slower than {later.Speed}.");
        Assert.True(first.Wander < later.Wander, $"{first.Wander} is not less than {later.Wander}.");
        // Both lengths are measured from the same centre, so a nearest item farther off than the
        // radius lies outside the area of wandering.
        Assert.True(first.NearestItem > first.Wander, $"An item lies {first.NearestItem} from where the monster wanders.");
    }

    [Fact]
    public void TheWandererKillsByTouch()
    {
        Game.StartRow(10);
        SendAway<RivalAI>();
        Scenes.Find<A_Monster_C>()!.Transform.Position = Start;
        Game.Step(3);

        Assert.True(Player.IsDeath);
    }

    [Fact]
    public void ACaughtBotIsAnnouncedOnceAndStaysDeadWhileItsCatcherRests()
    {
        Game.StartRow(1);
        var (bot, monster) = (RGameManager.Instance.RivalAiList[0], Scenes.Find<A_Monster_A>()!);
        bot.Transform.Position = monster.Transform.Position + Vector3.UnitX;
        Game.WaitForText($"{bot.MyName} WAS FOUND", timeout: 2);
        var resting = monster.Transform.Position;
        // The bot is already dead, so a second death and a reset of its movement must bring no
        // other face, sound or step.
        bot.Death();
        bot.ResetMove();
        Game.Wait(2.8f);

        Assert.Equal(bot.Id, Assert.Single(UI_AvatarManager.Instance.Slots, slot => slot.IsDeath).Id);
        Assert.Single(Game.Heard, "sfx_kill");
        Assert.False(bot.Owner.IsActive || Game.SeesPart("WAS FOUND"));
        // The catcher has not moved 2.8 seconds after the news but has a second later, so its rest
        // must end between the two.
        Assert.Equal(resting, monster.Transform.Position);
        Game.Wait(1);
        Assert.NotEqual(resting, monster.Transform.Position);
    }

    [Fact]
    public void BotsAndMonstersCanWalkToEveryPoint()
    {
        Game.StartRow(1, earlierPlays: 2);
        var monsters = A_AlphabetMonsterManager.Instance;
        List<Transform> points =
            [.. A_ItemProcessing.Instance.SpawnAlphabetFixList, .. monsters.SpawnList, .. monsters.NavMeshPointList];

        // The walkable ground is one connected stretch, so to be on it is to be reachable.
        Assert.All(points, point => Assert.NotNull(Navigation.Sample(point.Position, 0.3f)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NobodyStandsStuckOrWalksThroughAWallAndTheBotsCanFinishAlone(ulong seed)
    {
        Game.Seed = seed;
        Game.StartRow(14, earlierPlays: 3).DeclineBoosters().Wait(2.5f);
        Player.Owner.Layer = Layers.None;
        var agents = Scenes.FindAll<NavAgent>();
        // Holds for each agent the place and time of its last real progress, against which the
        // loop measures standing still.
        var walked = agents.ToDictionary(agent => agent, agent => (Place: agent.Transform.Position, Time: Clock.Time));
        bool hasHidden = false;
        List<Collider> touched = [];

        // The loop also ends when the game is lost, so the checks after it on the seconds left are
        // needed to show that the bots finished in time.
        while (!Game.Sees("Boss hit!") && !RGameManager.Instance.IsEndGame)
        {
            Game.Step(3);
            hasHidden |= Scenes.FindAll<RivalAIBody>().Exists(body => body.IsChangeBody);
            foreach (var agent in agents.Where(agent => agent.IsRunning))
            {
                var place = agent.Transform.Position;
                // The sphere reaches from 0.3 to 0.9 above the agent's feet, so it clears the
                // floor and meets walls at body height.
                Physics.OverlapSphere(place + Vector3.UnitY * 0.6f, 0.3f, Layers.Barrier, touched);
                Assert.DoesNotContain(touched, solid => solid.BlocksNavigation);
                // An agent with no speed is resting and not stuck, so its mark is renewed. One
                // that trembles within a unit of its mark keeps the old time and fails after 3
                // seconds.
                if (agent.Speed == 0 || Vector3.Distance(place, walked[agent].Place) > 1)
                    walked[agent] = (place, Clock.Time);

                Assert.True(Clock.Time - walked[agent].Time < 3, $"{agent.Owner.Name} is stuck at {place}.");
            }
        }

        Assert.True(hasHidden);
        Assert.InRange(SecondsLeft, 1, 30);
    }

    /// <summary>
    /// Starts row 1 after the given number of plays and measures the first chaser. Heights are
    /// flattened, so the distances are those on the ground, and Min needs at least one item in the
    /// level.
    /// </summary>
    private (float Speed, float Wander, float NearestItem) Gentleness(int earlierPlays)
    {
        Game.StartRow(1, earlierPlays);
        var monster = Scenes.Find<A_Monster_A>()!;
        var centre = A_AlphabetMonsterManager.Instance.GetNavMeshPoint().Position.Flat();
        float nearest = Scenes.FindAll<A_ItemBase>().Min(item => Vector3.Distance(item.Transform.Position.Flat(), centre));
        return (monster.SpeedRun, monster.RandomCenterRadius, nearest);
    }
}
