/*
 * Brings the player to each hazard of the school and checks where he ends up and whether he lives.
 * Portals and the pit are reached on foot with the careless pilot, while the door, room and wall
 * tests set the position directly. Waits on the game's clock separate the warning from the kill.
 */
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The portals, doors, fires, pit and walls of the school.</summary>
public sealed class HazardTests : SchoolTest
{
    [Fact]
    public void PortalsWorkInPairsAndOnlyOutsideTheLetterLevels()
    {
        StartAlone();
        Assert.Empty(Scenes.FindAll<A_Portal>());

        StartAlone(14);
        Scenes.FindAll<A_Generator>().ForEach(item => item.SetActive(false));
        var portals = Scenes.FindAll<A_Portal>();
        Assert.Equal(4, portals.Count);
        foreach (var portal in portals)
        {
            int teleports = 0;
            var last = ArenaPilot.Position;
            Careless.WalkTo(portal.Transform.Position, until: () =>
            {
                // Arguments are evaluated from left to right, so the old place is passed before
                // the new one is stored in the same call. A jump of more than 20 units between two
                // checks cannot be walking.
                teleports += Vector3.Distance(last, last = ArenaPilot.Position) > 20 ? 1 : 0;
                return teleports > 0;
            });
            Game.Wait(0.5f);
            // After half a second the player must still be at the exit, so arriving there does not
            // send him back.
            AssertNear(portal.PortalOut.Position, ArenaPilot.Position);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(20)]
    public void ADoorOrARoomWarnsForTwoSecondsAndThenKillsWhoeverIsInIt(int level)
    {
        StartAlone(level);
        var (doors, fires) = (A_Monster_B_Door_Manager.Instance, A_Monster_E_Fire_Manager.Instance);
        var monster = doors.MonsterB ?? fires.MonsterC!;
        var place = (MonoBase?)doors.CurrentDoor ?? fires.CurrentRoom!;
        Player.Transform.Position = place.Transform.Position;
        AssertNear(place.Transform.Position, monster.Transform.Position);

        Game.Wait(1.8f);
        Assert.False(Player.IsDeath);
        // After 1.8 of the 2 seconds the warning is about 0.9 full; 0.3 seconds later the time is
        // over.
        Assert.InRange(monster.Require<HazardWarning>().Fill.LocalScale.X, 0.85f, 0.99f);
        Game.Wait(0.3f);
        Assert.True(Player.IsDeath);
        Assert.Equal(level == 20, monster.IsActive);

        Game.Wait(5);
        Assert.False(place.Owner.IsActive);
        Assert.True(monster.IsActive);
    }

    [Fact]
    public void ThePitPutsThePlayerBackUnharmed()
    {
        StartAlone();
        // The pilot stops steering once the player has dropped below -1, and the fall does the
        // rest.
        Careless.WalkTo(new(6.5f, 0, -20.5f), until: () => ArenaPilot.Position.Y < -1);
        Game.Wait(1);
        Game.DismissAd();

        AssertNear(Start, ArenaPilot.Position);
        Assert.False(Player.IsDeath);
    }

    [Fact]
    public void NoWallCanBeJumpedEvenFromTheFurniture()
    {
        StartAlone();
        Player.Transform.Position = new Vector3(-25, 1.2f, -12.5f);
        // The key stays down through all four jumps, so each of them presses the player against
        // the wall.
        Game.Hold(Key.A);
        for (int jump = 0; jump < 4; jump++)
        {
            Game.Press(Key.Space);
            Game.Wait(0.8f);
        }

        Assert.InRange(ArenaPilot.Position.X, -26, -25);
    }
}
