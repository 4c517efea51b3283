using static Tamsel.Content.CanyonTomb;
using static Tamsel.Content.StepPyramid;

namespace Tamsel.Content;

/// <summary>
/// Down around the pyramid: two sides at leisure, and the rest with the idol behind. Each side runs 5 further out and 5 lower
/// than the one before, which keeps it just clear of the steps.
/// </summary>
internal static class Level20
{
    private const float IdolSpeed = 5.3f;

    public static void Lay(Course course) => course
        .Start(Summit, Summit, Landing).PyramidBelow().Buzzards(-8, 32, 0, radius: 9)
        .Foursome(Obelisk, 4.8f, 4.8f)
        .Stairs(-1.6f).Paving(0.5f).PyramidCorner()
        .Paving(4).Coin().Gap(2.4f, rise: -1).Paving(3.2f).Coin().Gap(2.4f, rise: -1).PyramidCorner()

        // What the chase will ask for, while there is still time to look.
        .Paving(9).Thorns().Stairs(-3).Paving(3).Coin().Planks(2, width: 4).Paving(4).Coin()
        .Gap(2.6f, rise: -2).Ground(5, 5, Landing).Checkpoint()
        .SideTrip(trip => trip.Turn(0).Stone(2.3f).Stone(2.3f, side: -1).Gap(2.3f).Island(5, Landing).Chest())
        .Right().Paving(5).Paving(5, 5).Chase(side: -1, IdolSpeed, Descent, Lair)
        .Goal(deck: Landing).InSea(Cat, -9, 7, yaw: 160, scale: 4).InSea(Cat, 9, 7, yaw: -160, scale: 4);

    private static void Lair(Course course) => course
        .Prop(Obelisk, -3.2f, -3.2f, scale: 1.3f).Prop(Obelisk, -3.2f, 3.2f, scale: 1.3f);

    private static void Descent(Course course) => course
        .Stairs(-3, 4).Paving(9).Thorns(0.8f)
        .Gap(2.5f, rise: -1).Paving(9).Coins(4)
        .Gap(2.5f, rise: -1).PyramidCorner()

        .Paving(6).Coins(2).Planks(3, width: 4).Paving(4)
        .Gap(2.6f, rise: -1, side: -1).Paving(5, 3).Eye()
        .Gap(2.6f, rise: -1, side: 1).Paving(4).Stairs(-3, 4).Paving(12.2f).Coins(2, z: -4).Thorns(1).PyramidCorner()

        .Paving(4).Gap(2.6f, rise: -1.4f).Paving(4.4f, 3).Coin().Stairs(-3, 4).Paving(5).Coins(2)
        .Ground(5, 5, Landing).Left()

        // Out over the water, along the avenue of cats.
        .Stairs(-3, 4).Paving(12, 8).Coins(5)
        .Prop(Cat, -3, -2, yaw: 90).Prop(Cat, 3, -2, yaw: -90).Prop(Cat, -3, 3, yaw: 90).Prop(Cat, 3, 3, yaw: -90)
        .Gap(2.6f).Island(7, Landing).CoinArc()
        .Turn(-45).Paving(9).Thorns().Planks(3, width: 4).Island(7, Landing)
        .Turn(45).Gap(2.6f).Paving(5, 3).Coin()
        .Gap(2.8f).Paving(9).Coins(4);
}
