using static Tamsel.Content.CanyonFort;
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>
/// Out of the fort by night: behind one round of guards, between two that cross, through a grid of three, over the wall.
/// </summary>
internal static class Level18
{
    public static void Lay(Course course) => course
        .Start(12, 8, Canyon.Masonry).Walled().Prop(Cot, -2.6f, 3).Prop(Urn, 2.8f, 2.6f).CornerFires()
        .Bridge(5, 3.6f).Rails().Coins(2)

        // Block A, with two guards who walk around it.
        .FortCourt(26, 19).Prop(CellBlock("A", 4, Palette.Teal), 0, 0)
        .Patrol([(-6, -9), (-6, 9), (6, 9), (6, -9)], speed: 2.4f)
        .Patrol([(-6, -9), (-6, 9), (6, 9), (6, -9)], speed: 2.4f, phase: 0.5f)
        .Via(-6, -9).Coins(6, x: -6).Coins(6, x: 6).Via(-6, 9)
        .Bridge(8, 3.6f).Rails().Paving(8, 8).Checkpoint().Fenced().Prop(Brazier, 3, 3).Prop(Brazier, -3, 3)

        // The parade ground, where two beats cross under the siren.
        .Right().Bridge(11, 3.6f).Rails().Coins(4)
        .FortCourt(26, 26, Parade).Islet(new(12, -1, 22), 8, 8, rock => rock.Siren(yaw: 20), Canyon.Masonry, isRound: true)
        .Patrol([(-8, -8), (8, 8)], speed: 2.6f).Patrol([(8, -8), (-8, 8)], speed: 2.6f, phase: 0.25f)
        .Prop(Stores, 0, -6).Prop(Stores, 0, 6).Prop(Stores, -6, 0, yaw: 90).Prop(Stores, 6, 0, yaw: 90)
        .Prop(FieldGun, -10.5f, -3, yaw: 90).Prop(FieldGun, -10.5f, 3, yaw: 90).Prop(Barrel, 4, 11.4f).Prop(Barrel, 5.2f, 11.2f)
        .Via(0, -9).Via(8, -3).Coins(3, x: 8.5f).Chest(10.5f, 0, yaw: 90).Via(8, 3).Via(0, 9).Coin(0, 9)
        .Bridge(8, 3.6f).Rails().Paving(8, 8).Checkpoint().Fenced().Prop(Brazier, 3, 3).Prop(Brazier, -3, 3)

        // Four blocks, with a guard in each lane and one around the eye.
        .Left().Bridge(11, 3.6f).Rails().Coins(4)
        .FortCourt(28, 26)
        .Prop(CellBlock("B", 2, Palette.Purple), -5.3f, -5.6f).Prop(CellBlock("C", 2, Palette.Blue), 5.3f, -5.6f)
        .Prop(CellBlock("D", 2, Palette.Pink), -5.3f, 5.6f).Prop(CellBlock("E", 2, Palette.Verdigris), 5.3f, 5.6f)
        .Patrol([(0, -10), (0, 10)], speed: 2.6f).Patrol([(-10.5f, 0), (10.5f, 0)], speed: 2.6f, phase: 0.2f)
        .Patrol([(-10, 11.3f), (10, 11.3f)], speed: 2.4f, phase: 0.6f)
        .Via(2, -11.3f).Coins(3, 6, -11.3f, yaw: 90).Via(10.3f, -10.5f).Coins(3, 10.3f, -6).Eye(10.3f, 5.6f).Via(10.3f, 10.5f)
        .Via(2, 11.5f)
        .Paving(4, 4).Stairs(3).Island(8, Canyon.Masonry).Checkpoint()

        // Along the broken rampart, past the last bastion and down to the shore.
        .Left().Paving(9, 3.6f).Parapets().Coins(3)
        .Gap(2.5f).Paving(7, 3.6f).Parapets().CoinArc()
        .Island(15, Parade).Bastion().Prop(Stores, 0, 0).Patrol([(-4, 0), (0, 4), (4, 0), (0, -4)], sight: 4.5f).Via(-3.5f, 0)
        .Turn(0).Gap(2.6f, rise: -1.5f).Island(5).Coin()
        .Gap(2.6f, rise: -1.5f).Goal(isEscape: true)
        .Stratify();
}
