/*
 * Plays classic levels up to chosen moments and photographs them, all with one driver that starts
 * level after level. An autopilot walks until a condition on the running scene holds, then the
 * local Shoot lets the game run on a little and takes the picture. The order matters: moments
 * within a level are met along the way, and a saved camera view is relied on by a later level.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Tour;

/// <summary>The moments of the classic game that a walk along a level's way passes by: prizes, mishaps, the other view.</summary>
public sealed class ClassicMomentsStop : ITourStop
{
    public string Name => "classic-moment";

    /// <summary>
    /// Looked up at each use, because the levels change under this stop.
    /// </summary>
    private static SteveController Hero => SteveController.Instance;

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Classic);
        void Shoot(string what, float after = 0)
        {
            game.Wait(after);
            camera.Shoot($"{Name}-{what}");
        }

        var pilot = new Autopilot(game.StartLevel(4));
        PlayUpTo(pilot, Scenes.Root.FindChild("HiddenTrap")!, 3.5f);
        Shoot("hidden-trap", after: 0.3f);
        pilot.Play(until: () => GameManager.Instance.TotalChest > 0);
        Shoot("chest", after: 0.35f);
        PlayUpTo(pilot, Scenes.Find<Item_BlockEye>()!.Owner, 5.5f);
        Shoot("eye");

        // Arguments are evaluated from left to right, so level 2 has started before its skin item
        // is looked for.
        PlayUpTo(new Autopilot(game.StartLevel(2)), Scenes.Find<Item_Skin>()!.Owner, 3.5f);
        Shoot("skin");

        new Autopilot(game.StartLevel(5)).Play(until: () => LevelFight.Instance.EnemyList.Exists(enemy => enemy.IsDeath));
        var victim = LevelFight.Instance.EnemyList.First(enemy => enemy.IsDeath);
        // Turns the view towards the fallen enemy, which may lie anywhere around the hero.
        new Steering(game).Look(victim.Transform.Position - Hero.Body.Position);
        Shoot("safe-zone", after: 0.15f);

        foreach (var view in Enum.GetValues<ViewType>())
        {
            game.StartLevel(15, () => ZubSave.SetCameraView((int)view));
            new Autopilot(game).Play(until: () => Scenes.Find<UI_FloatText>() is not null);
            Shoot(view == ViewType.FirstPerson ? "gun-first-person" : "gun");
        }

        // Sets no view itself, so the first-person picture relies on what the loop above saved
        // last. Level 8 then asks for the third person explicitly.
        game.StartLevel(3);
        PlayUpTo(new Autopilot(game), Scenes.Root.FindChild("Sails")!, 13);
        Shoot("first-person");

        game.StartLevel(8, () => ZubSave.SetCameraView((int)ViewType.ThirdPerson));
        game.Hold(Key.W);
        game.WaitUntil(() => !Controls.IsLive);
        Shoot("caught", after: 0.3f);

        new Autopilot(game.StartLevel(10)).Play(until: () => TempleMonster.Instance.Follow.Distance > 14);
        // From far to near, as the idol is closing in. With 3 first, the wait for 7 would be over
        // at once and both pictures would look alike.
        foreach (int metres in (int[])[7, 3])
        {
            game.WaitUntil(() => Vector3.Distance(TempleMonster.Instance.Transform.Position, Hero.Body.Position) < metres);
            Shoot($"idol-{metres}-metres-behind");
        }

        game.StartDragonLevel().WaitUntil(() => Scenes.Find<EnemyBullet_FireBall>() is not null);
        Shoot("fireball", after: 0.8f);
        game.WinClassicLevel();
        Shoot("dragon-death", after: 1.9f);
        // Counts from the picture before, so this is about 6.3 seconds after the win.
        Shoot("dragon-fallen", after: 4.4f);
    }

    private static void PlayUpTo(Autopilot pilot, SceneObject thing, float distance) =>
        pilot.Play(until: () => Vector3.Distance(Hero.Body.Position, thing.Transform.Position) < distance);
}
