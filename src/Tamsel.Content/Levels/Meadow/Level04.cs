/*
 * Lays a course as one chain of calls, in which each floor starts from the cursor the one before
 * left behind. The barn is a section of its own: two hay walls fold the way into three lanes,
 * walked up, back and up again. Side trips put the cursor back when they end, so the call after
 * one goes on from the floor it left.
 */
using static Tamsel.Content.MeadowBuildings;

namespace Tamsel.Content;

/// <summary>A saw and a bed of spikes in the lane, three aisles of them in the barn, and a trap before the chest.</summary>
internal static class Level04
{
    private const float BarnLength = 24;
    private const float BarnWidth = 19;
    /// <summary>
    /// From the middle of one aisle to the next. The hay walls stand half of it to either side of
    /// the middle, at x = -3 and 3. Being 1.2 thick, they leave about 4.8 between them, which
    /// spikes of AisleWidth nearly fill.
    /// </summary>
    private const float Aisle = 6;
    private const float AisleWidth = 4.6f;

    private static readonly Deck BarnFloor = Meadow.Flagstones with { Top = Palette.Adobe, Surface = Surface.Planks };
    private static readonly Paint Siding = Palette.Barn.With(Surface.Panels.Scaled(0.4f)).Topped(Palette.Wood, Surface.Planks);
    private static readonly Paint Hay =
        Palette.Amber.With(Surface.Bricks.Scaled(1.5f)).Glowing(0.3f).Topped(Palette.Straw, Surface.Leaves.Scaled(0.6f));

    /// <summary>
    /// The first Shift moves the cursor 6 to the right before the barn is laid, so the paving meets
    /// it at x = -6, in the left aisle. The second moves it as far again from the middle of the far
    /// end, so the way leaves by the right one.
    /// </summary>
    public static void Lay(Course course) => course
        .Start().Ground(12, 5).Rails().Saw(-3, seconds: 2.2f).Coin().Spikes(3, seconds: 1.6f)
        .Ground(9, 7).Checkpoint().Prop(HayBale, 2.4f, -2, yaw: 80)
        .Islet(new(-8.5f, 0, 5), 8, 7, yard => yard.Prop(Silo, 0, 0))
        .Paving(2, 3.6f).Shift(Aisle).Barn()
        .Shift(Aisle).Paving(3, 3.6f).Ground(8, 8).Checkpoint(flagOnRight: true)

        // The tack room: the straight way to the chest is the wrong one.
        .SideTrip(trip => trip.Left().Bridge(3).Ground(9, 7, BarnFloor).Walled(1.6f, Siding)
            .HiddenTrap(0, -0.3f).Coin(2.2f, -0.3f).Via(2.1f, -2.4f).Via(2.1f, 1.6f).Chest(0, 2.8f))

        // Along the hay loft's catwalk.
        .Right().Stairs(2.5f).Bridge(11, 5).Saw(-2.5f, 1.8f).Saw(2.5f, 1.8f, phase: 0.5f).Coin()
        .Gap(2.2f).Ground(6, 6, Meadow.Boards).Prop(HayBale, -1.9f, -1.8f).Checkpoint()
        .SideTrip(trip => trip.Turn(0).Bridge(6, 2.4f).Thorns().Ground(4, 4, Meadow.Boards).Eye())
        .Right().Gap(2.2f).Bridge(12, 3.5f).Spikes(-3.5f).Spikes(0, phase: -0.15f).Spikes(3.5f, phase: -0.3f)
        .Gap(2.2f, rise: -1.2f).Ground(6, 6).Prop(Haystack, 2, 1.5f, scale: 0.6f).Coin()
        .Islet(new(9, -1, 2), 9, 8, field => field.Prop(Cart, 0, 0, yaw: 40).Prop(Sheep, -2, 2.5f, yaw: -100))
        .Gap(2.2f, rise: -1.2f).Goal();

    /// <summary>
    /// The floor runs from z = -12 to 12. The left hay wall ends at 6.5 and the right one begins at
    /// -6.5, so each leaves 5.5 open, and the points at z = 9.3 and -9.3 lead through there. Traps
    /// and coins are listed in the order the way meets them, hence falling z in the middle aisle.
    /// </summary>
    private static Course Barn(this Course course) => course
        .Ground(BarnLength, BarnWidth, BarnFloor).Walled(paint: Siding)
        .Draw(mesh => MeadowLandmarks.BarnRoof(mesh, BarnLength, BarnWidth, eaves: 7.6f))
        .Wall(-Aisle / 2, -11, -Aisle / 2, 6.5f, 2.1f, Hay, thickness: 1.2f)
        .Wall(Aisle / 2, -6.5f, Aisle / 2, 11, 2.1f, Hay, thickness: 1.2f)
        .AisleSaw(-Aisle, -5, phase: 0).AisleSaw(-Aisle, 2, phase: 0.5f).Coins(2, -Aisle, -1.5f)
        .Via(-Aisle, 9.3f).Coin(-Aisle / 2, 9.3f).Via(0, 9.3f)
        .Spikes(4, width: AisleWidth).Spikes(-3, phase: -0.35f, width: AisleWidth).Coin(0, 0.5f)
        .Via(0, -9.3f).Coin(Aisle / 2, -9.3f).Via(Aisle, -9.3f)
        .AisleSaw(Aisle, -3.5f, phase: 0).Spikes(2, x: Aisle, width: AisleWidth)
        .Coins(2, Aisle, 8.5f);

    private static Course AisleSaw(this Course course, float x, float z, float phase) =>
        course.Saw(new Vector2(x - 1.6f, z), new Vector2(x + 1.6f, z), 2, phase);
}
