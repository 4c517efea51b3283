/*
 * Leads up a mountain in two rounds of ledges with a ridge between them. Lay walks each round side
 * by side, with corners that turn the course, and then goes inward onto a broad crag that fills
 * the middle. The ledges drop, while landings, crag corners and checkpoints give places to rest.
 * The gaps and lengths along a side are bound to the widths of the crags, so the two have to be
 * changed together.
 */
using static Tamsel.Content.CampProps;
using static Tamsel.Content.FrostBuildings;
using static Tamsel.Content.FrostSkyline;
using static Tamsel.Content.SummitSections;

namespace Tamsel.Content;

/// <summary>Above the clouds on ledges that drop: around the mountain's shoulder, over its ridge, around its summit.</summary>
internal static class Level29
{
    // Each round is an octagon with a landing at every corner. These are the widths of the crags inside them.
    private const float Shoulder = 28;
    /// <summary>
    /// Also sets the walk to the goal: Inward(Summit - 4) is 17.5, which stops short of the far
    /// edge and leaves space for the stairs.
    /// </summary>
    private const float Summit = 21.5f;

    /// <summary>
    /// Two horns, 10 and 6 high, the lower set off to one side. The Column stops at 6, the height
    /// of the lower one.
    /// </summary>
    private static readonly CourseProp Pinnacle = new((mesh, _) => mesh
        .Horn(default, 4.2f, 10)
        .Horn(new(-1.5f, 0, 1.5f), 2.8f, 6), 5, CourseProp.Column(5, 0, 6));

    /// <summary>
    /// Drift is listed twice, so an even pick from Props takes it two times out of three. The empty
    /// Tufts replaces whatever list Frost.World has.
    /// </summary>
    public static readonly World World = Frost.World with
    {
        Sea = Palette.Lilac.With(Surface.Water.Scaled(3)).Glowing(0.5f),
        Shore = Palette.Cloud.Glowing(0.5f),
        Depth = 7,
        Props = [FrostProps.Crag, FrostProps.Drift, FrostProps.Drift],
        Tufts = [],
        Skyline = [Billow, Billow, Billow, Peak, HighPeak],
    };

    /// <summary>
    /// The gaps and lengths of a side must add up to the distance between landings, or the round
    /// won't close: 1.4 + 2.7 + 1.4 + 2.7 + 1.4 = 9.6 at the shoulder, 2.2 + 2.4 + 2.2 = 6.8 at the
    /// summit. At the fork, the second branch receives col and lets StonesTo fill the rest of its
    /// way there, so its own stones needn't match the first branch. The last Pinnacle has y -2.6 to
    /// cancel the Stairs(2.6) before it.
    /// </summary>
    public static void Lay(Course course) => course
        .Start().Snowing()
        .Ground(12, 13).Coins(3).Prop(Tent, -4.2f, 0, yaw: 110).Prop(Tent, 4.2f, 2.5f, yaw: -120).Prop(FrostProps.Stores, 4, -3)
        .Prop(Pennants(6), 0, 5)
        .BrittleLedge(0.1f, 0, length: 3)
        .Gap(0.1f).Ground(5, 4, Shelf)
        .Gap(2).Island(Landing, Shelf).Turn(45)

        // Around the shoulder, with 9.6 from landing to landing.
        .BrittleLedge(1.6f, 0.6f, length: 3).Gap(1.6f, 0.6f).Ground(3.4f, 3, Shelf).Island(Landing, Shelf).Turn(-45)
        .BrittleLedge(1.4f, 0.7f, length: 2.7f).BrittleLedge(1.4f, 0.7f, length: 2.7f).CragCorner(1.4f, 0.7f)
        .Ramp(6, 2, deck: Frost.Timber).Coins(2).BrittleLedge(0, 0, length: 2).CragCorner(1.6f).Checkpoint(flagOnRight: true)
        .BrittleLedge(1.6f, 0.8f, 2.4f).BrittleLedge(1.6f, 0.8f, 2.4f).CragCorner(1.6f, 0.8f)
        .BrittleLedge(0, 0, 2.4f).BrittleLedge(0, 0, 2.4f).BrittleLedge(0, 0, 2.4f).CragCorner(2.4f, 0.9f)
        .BrittleLedge(1.6f, 0.9f, 2.4f).BrittleLedge(1.6f, 0.9f, 2.4f).CragCorner(1.6f, 0.9f)
        .Gap(2.8f, 0.6f).Island(Landing, Shelf).Checkpoint(flagOnRight: true)
        .Left().Gap(0.4f, 0.8f).Island(Shoulder).Craggy().Via(0, -4).Prop(Pinnacle, -8, 1)
        .Prop(Tent, -3.5f, 7.5f, yaw: 140).Prop(Tent, 5, -4, yaw: -100).Prop(Pennants(6), 0, -8).Coins(3, z: -7)
        .Prop(FrostProps.Sledge, 6, -7.5f, yaw: 50).Prop(FrostProps.Snowman, 1.5f, 8, yaw: 190).Waymark(2.5f, 1, yaw: 45)
        .SideTrip(trip => trip
            .Turn(-45).BrittleLedge(2, 0).BrittleLedge(2.2f, 0)
            .Gap(2.2f).Island(5).Chest().OnPeak())

        // The ridge. Half way along, needles of ice offer a way that is narrow but stays.
        .Turn(45).Coins(3, 5, 5, yaw: 45)
        .BrittleLedge(2, 0).BrittleLedge(2.2f, 0, side: 1.5f).BrittleLedge(2.2f, 0, side: -1.5f)
        .Stone(2.2f, width: 3.4f, deck: Frost.Snow).OnPeak()
        .Fork(
            rich => rich
                .BrittleLedge(2.4f, 0.5f, side: -1.5f).BrittleLedge(2.4f, 0.5f, side: 1.5f).BrittleLedge(2.4f, 0.5f)
                .Gap(2.4f).Ground(7, 6).OnPeak(),
            (firm, col) => firm
                .Turn(45).Stone(2.8f, 0.5f, width: 2.2f).Stone(2.8f, width: 2.6f)
                .StonesTo(col))
        .Checkpoint()
        .Gap(2.4f).Island(Landing, Shelf).Turn(45)

        // Around the summit, with 6.8 between the landings, and some of those drop too.
        .BrittleLedge(2.1f, 0.8f).CragCorner(2.1f, 0.8f)
        .BrittleLedge(2.2f, 0.9f, 2.4f).CragCorner(2.2f, 0.9f)
        .BrittleLedge(2.2f, 0.9f, 2.4f).BrittleCorner(2.2f, 0.9f)
        .BrittleLedge(2.2f, 0.9f, 2.4f).CragCorner(2.2f, 0.9f).Checkpoint(flagOnRight: true)
        .BrittleLedge(2.2f, 0.9f, 2.4f).BrittleCorner(2.2f, 0.9f)
        .BrittleLedge(2.2f, 0.9f, 2.4f).BrittleCorner(2.2f, 0.9f)
        .BrittleLedge(2.2f, 0.9f, 2.4f).CragCorner(2.2f, 0.9f)
        .Gap(1.4f, 0.8f).Island(Landing, Shelf)
        .Left().Gap(0.3f, 0.8f).Island(Summit).Craggy().Prop(Pennants(6), 0, -8).Reserve(0, 3, 7)
        .Inward(Summit - 4).Stairs(2.6f, 4).Coins(2)
        .Goal().Prop(Pinnacle, 0, 7.5f, y: -2.6f, scale: 0.9f);
}
