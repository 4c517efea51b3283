using static Tamsel.Classic.GameEnum;
using static Tamsel.Content.SpiralTower;

namespace Tamsel.Content;

/// <summary>Two and a half times around the tower, whose walls push: singly, in pairs, and where the hero has to land.</summary>
internal static class Level17
{
    private const int Outfit = 11;
    private const int Wall = 1;

    public static void Lay(Course course) => course
        .Start().Paving(8, 4).Coins(3)

        // The first wall pushes onto a lower terrace, from which the hero can hop back.
        .Paving(7, 3).Pusher(0, Wall, seconds: 2.2f).Islet(new(-3.5f, -0.8f, 0), 7, 4)
        .Paving(4, 4).Coin().TowerCorner()

        .TowerRamp().TowerCorner()
        .TowerLedge().Pusher(0, Wall, seconds: 2).TowerCorner()
        .TowerRamp().TowerCorner()
        .TowerLedge().Pusher(0, Wall, phase: 0.5f).TowerCorner()
        .TowerSteps().TowerCorner().Checkpoint()
        .TowerLedge().Pusher(-1.4f, Wall).Pusher(1.4f, Wall, phase: 0.85f).TowerCorner()
        .TowerRamp().TowerCorner()
        .TowerLedge().Skin(Outfit, SkinClaimType.Popup).Pusher(0, Wall, phase: 0.3f).TowerCorner()

        // The second round.
        .TowerSteps().TowerCorner()
        .TowerLedge().Pusher(-1.4f, Wall, seconds: 1.5f).Pusher(1.4f, Wall, seconds: 1.5f, phase: 0.75f).TowerCorner()
        .TowerRamp().TowerCorner().Checkpoint()
        .SideTrip(trip => trip.Turn(-45).Ground(7, 1.2f, Ledge).Coins(3).Gap(2.2f).Island(4.5f, Balcony.Afloat).Chest())
        .Gap(1.6f).TowerLedge(Side - 1.6f).Pusher(0.6f, Wall).Coin().TowerCorner()
        .TowerSteps().TowerCorner()
        .Plank(2, 3).Plank(2, 3).Plank(2, 3).TowerCorner()
        .TowerRamp().TowerCorner()
        .TowerLedge().Pusher(-1.4f, Wall, seconds: 1.3f).Pusher(1.4f, Wall, seconds: 1.3f, phase: 0.85f).TowerCorner()
        .Checkpoint()

        // The last half round, where the steps themselves are swept.
        .Gap(1.6f, rise: 1).TowerLedge(Side - 3.2f).Pusher(0, Wall, seconds: 2).Coin().Gap(1.6f, rise: 1).TowerCorner()
        .TowerLedge().Pusher(-1.4f, Wall, seconds: 1.3f).Pusher(1.4f, Wall, seconds: 1.3f, phase: 0.8f).TowerCorner()
        .Gap(1.6f, rise: 1).TowerLedge(Side - 3.2f).Pusher(0, Wall, seconds: 1.7f).Coin().Gap(1.6f, rise: 1).TowerCorner()
        .TowerRamp().TowerCorner()
        .TowerLedge().TowerBody()
        .Right(z: 0).Stairs(1.3f).Ground(3, 4, Ledge.Afloat).Coin()
        .Goal(deck: Ledge.Afloat)
        .Stratify();
}
