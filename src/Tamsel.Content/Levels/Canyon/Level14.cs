/*
 * Lays the tomb level room by room in the order of the walk, since each piece joins on to the last
 * floor. Lay places the entrance, the rooms between and the goal, and calls a method for each of
 * the three halls with a stone. In each hall RollingStone hands out the stone's transform, which
 * StoneSwitch then needs, so the stone must be laid before its switch.
 */
using static Tamsel.Content.CanyonProps;
using static Tamsel.Content.CanyonTomb;

namespace Tamsel.Content;

/// <summary>Three stones guard the tomb: one to walk past, one to hide from, and one that only its switch can stop.</summary>
internal static class Level14
{
    /// <summary>
    /// Gives the height of the points passed to StoneSwitch, measured from the floor beneath them.
    /// </summary>
    private const float StoneRadius = 1.4f;

    public static void Lay(Course course)
    {
        course.Start().Paving(12, 9).Coins(4)
            .Prop(Cat, -3.2f, -3, yaw: 110).Prop(Cat, 3.2f, -3, yaw: -110)
            .Prop(Cat, -3.2f, 2, yaw: 110).Prop(Cat, 3.2f, 2, yaw: -110)
            .Paving(7, 18).Prop(Pylon, 0, -1, yaw: 180);
        WideHall(course);
        course.TombRoom(9, 9).Checkpoint()
            .InSea(Cat, 0, 15, yaw: 180, scale: 4.5f)
            .Right().Paving(13, 4.5f).Spikes(-3).Spikes(3, phase: 0.5f).Coin()
            .Ground(5, 7, Glazed).Prop(Obelisk, -2.7f, 1).Prop(Obelisk, 2.7f, 1);
        HallOfNiches(course);
        // The Via points through the burial room keep to x = 2.2, clear of the hidden traps at x =
        // 0 and x = -2.3. Move one and the other has to be checked.
        course.TombRoom(9, 9).Checkpoint()
            .SideTrip(trip => trip.Right().Stone(2.2f, deck: Glazed).Gap(2.2f).Paving(6, 6).Chest().Prop(Cat, 0, 2, yaw: 180))

            // The burial room, where pinholes give the traps away.
            .Left().Stone(2.3f, deck: Glazed).Coin().Stone(2.4f, side: 1.5f, deck: Glazed).Coin()
            .Gap(2.4f, side: -1.5f).TombRoom(16, 13, Canyon.Masonry)
            .Prop(Sarcophagus, -4.4f, 0).Prop(Sarcophagus, 4.4f, 0).Prop(Urn, -5, 3).Prop(Urn, 5, -3)
            .HiddenTrap(0, -3.5f).HiddenTrap(0, 3.5f).HiddenTrap(-2.3f, 0)
            .Via(2.2f, -5).Via(2.2f, -1.8f).Eye().Via(2.2f, 1.8f).Via(2.2f, 5)
            .TombRoom(10, 10).Checkpoint(flagOnRight: true).Coins(2, x: -3.4f, yaw: 90);
        BlockedPassage(course);
        // Stratify only goes over slabs that are already laid, so it stays at the end.
        course.Goal(deck: Glazed).Prop(Cat, -2.8f, 3.6f, yaw: 180).Prop(Cat, 2.8f, 3.6f, yaw: 180).Stratify();
    }

    private static void WideHall(Course course) => course
        .Paving(20, 11).Walled().TombColumns(3).StoneTrack().RollingStone(out var stone, seconds: 4)
        .Prop(Urn, -4.2f, -4).Prop(Sarcophagus, -3.7f, 1).Prop(Brazier, -4.2f, -8.4f).Prop(Brazier, 4.3f, -8.4f)
        .Via(3, -7.5f).Coins(5, x: 3).StoneSwitch(stone, new(-3.4f, StoneRadius, 7.5f), 3, 7);

    /// <summary>
    /// The pier rows at -10.6, -1.5 and 7 leave niches around z = -6 and z = 3. The Via points step
    /// aside into one at each, left and then right, and return to the middle before going on.
    /// </summary>
    private static void HallOfNiches(Course course) => course
        .Paving(28, 10).Walled().TombColumns(4).StoneTrack().RollingStone(out var stone, seconds: 5)
        .TombPiers(-10.6f, 5.4f).TombPiers(-1.5f, 5.4f).TombPiers(7, 4.4f)
        .Prop(Brazier, -3.9f, -4.9f).Prop(Brazier, 3.9f, -4.9f).Prop(Brazier, -3.9f, 4.1f).Prop(Brazier, 3.9f, 4.1f)
        .Via(0, -6).Via(-3, -6).Coin(-3, -6).Coin(3, -6).Via(0, -6)
        .Via(0, 3).Via(3, 3).Coin(-3, 3).Coin(3, 3).Via(0, 3)
        .Via(0, 10.5f).StoneSwitch(stone, new(-3, StoneRadius, 11.4f), 3, 11.3f);

    // The passage is laid ahead of the way, since its switch comes first.
    private static void BlockedPassage(Course course)
    {
        const float length = 18;
        // The furnish callback fills in both variables while Islet runs; the switch and Rejoin
        // read them only afterwards. The null only satisfies the compiler, which does not count
        // assignments made inside a lambda.
        Transform stone = null!;
        Slab passage = null!;
        // Half of both lengths sets the passage flush against the last floor: after a room 10 long
        // its middle is 14 ahead, and its near end 5 ahead, at the room's edge. The switch's point
        // repeats the small islet's -5, 0.6 and -2, with the stone's radius added to the height,
        // so the two must change together.
        course.Islet(new(0, 0, (course.Last.Length + length) / 2), length, 4.6f, deck: Canyon.Masonry, furnish: floor => floor
                .Remember(out passage).StoneTrack().RollingStone(out stone, seconds: 3).Coins(6)
                .Wall(-1.9f, -8.6f, -1.9f, 8.6f).Wall(1.9f, -8.6f, 1.9f, 8.6f)
                .Islet(new(-5, 0.6f, -2), 4, 4, deck: Glazed, isRound: true))
            .SideTrip(trip => trip
                .Left().Paving(8, 3.5f).Spikes().Coin(0, -2.8f).Coin(0, 2.8f).Gap(2.2f).Island(6, Glazed).Prop(Obelisk, 0, 2.2f)
                .StoneSwitch(stone, new(-5, StoneRadius + 0.6f, -2)))
            .Rejoin(passage);
    }
}
