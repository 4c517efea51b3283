/*
 * Walks the classic game through its scenes and levels and has the driver check the wiring at each
 * stop. The first test goes from the splash over the menu to a level; the second starts the listed
 * levels in turn and crosses off the component types it meets, so a type placed in none of them
 * fails it too.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Classic.Tests;

/// <summary>The scenes and levels hand their rules all that those count on.</summary>
public sealed class WiringTests : ClassicStory
{
    [Fact]
    public void EverySceneFromTheSplashToALevelIsComplete()
    {
        Game.Launch().AnswerConsent(allow: false);
        Game.ExpectWired();

        Game.WaitForScene(Constants.MenuScene);
        Game.ClickAndSettle("DAILY");
        Game.ClickAndSettle("Close");
        Game.ExpectWired();

        Game.Click("Start");
        Game.WaitForScene(Constants.LoadingScene);
        Game.ExpectWired();

        Game.WaitForLevel();
        Game.ExpectWired();
    }

    [Fact]
    public void EveryLevelIsCompleteAndEveryKindOfPickupHazardAndEnemyStandsInOne()
    {
        // Subclasses of HeroContact are found by reflection, so a new concrete one must stand in
        // some level or this test fails.
        HashSet<Type> unplaced =
        [
            .. typeof(HeroContact).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(HeroContact)) && !type.IsAbstract),
            typeof(Item_PlatformHideShow), typeof(Item_Spikes), typeof(Item_Animator), typeof(Item_Pill), typeof(Item_SpawnEnemy),
            typeof(EnemyFight), typeof(EnemyTakeDamage), typeof(Enemy_Police), typeof(Siren), typeof(TempleMonster),
        ];

        foreach (var row in ClassicLevels.All)
        {
            Game.StartLevel(row);
            // The fireball is not there at the start, so the check waits until one exists.
            if (row.Number == LevelRow.Dragon)
                Game.WaitUntil(() => Scenes.Find<EnemyBullet_FireBall>() is not null);

            Game.ExpectWired();
            unplaced.ExceptWith(Scenes.Root.FindAllBelow<Component>(includeInactive: true).Select(part => part.GetType()));
        }

        Assert.Empty(unplaced);
    }
}
