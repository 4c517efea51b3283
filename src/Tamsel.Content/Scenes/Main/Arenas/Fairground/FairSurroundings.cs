/*
 * Fills the ground outside the fence and lines each side with a near and a far row of sights. Draw
 * lays two bands of ground, puts up the wheel on the north side, then calls Row twice per side.
 * Row plans for the north and lets FairLayout.Turned carry the place to the other sides. One Dice
 * serves all rows, so a change to one row's rolls alters those after it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The world beyond the fairground's fence: two rows of the theme's own sights, and the big wheel.</summary>
internal static class FairSurroundings
{
    private const float Verge = 1.6f;
    private const float Horizon = 140;
    private const float NearRow = FairLayout.Reach + 5;
    private const float FarRow = FairLayout.Reach + 16;
    private const float NearSpacing = 7.5f;
    private const float FarSpacing = 13;
    private const float WheelRadius = 8;
    private const float WheelHub = 10;

    public static void Draw(Arena arena, FairTheme theme)
    {
        // A negative inset grows the square. The verge covers 24 to 25.6 from the middle and the
        // outer ground 25.6 to 165.6, so the bands meet without overlap.
        var fence = Rect.Around(default, new(FairLayout.Reach * 2));
        arena.Outline(Arena.Inset(fence, -Verge), Verge, theme.Avenue with { Color = theme.Avenue.Color.Darker(0.15f) }, layer: 0)
            .Outline(Arena.Inset(fence, -Verge - Horizon), Horizon, theme.Outside, layer: 0)
            .Put(BigWheel(theme), 180, 0, NearRow + 2);

        var dice = new Dice(5);
        for (int side = 0; side < 4; side++)
        {
            Row(theme.Near, side, NearRow, NearSpacing);
            Row(theme.Far, side, FarRow, FarSpacing);
        }

        void Row(Func<Color, ArenaProp>[] sights, int side, float distance, float spacing)
        {
            // The near row gets 58 / 7.5, rounded to 8 sights, and the far row 80 / 13, rounded to
            // 6.
            int count = (int)MathF.Round(distance * 2 / spacing);
            for (int i = 0; i < count; i++)
            {
                // Near sights stand 7.25 apart from -25.4 to 25.4, give or take 1.
                float along = distance * ((2f * i + 1) / count - 1) + dice.Range(-1f, 1f);
                // Leaves the north side open for the wheel. In both rows this drops the middle two
                // sights, whatever the jitter: the near ones next to them stay beyond 9.8.
                if (side == 0 && MathF.Abs(along) < WheelRadius)
                    continue;

                // The depth varies only outwards, so no sight creeps closer to the fence than its
                // row.
                var (x, z) = FairLayout.Turned((along, distance + dice.Range(0, spacing / 5)), side);
                // An empty Near or Far array would divide by zero here.
                var sight = sights[i % sights.Length](dice.Pick(theme.Colors));
                // The half turn makes a sight's front look back at the fairground, within 25
                // degrees. Drawings may therefore leave their backs bare.
                arena.Scenery.At(new(x, 0, z), sight.Draw, 90 * side + 180 + dice.Range(-25f, 25f), dice.Range(0.85f, 1.1f));
            }
        }
    }

    /// <summary>
    /// The wheel is modelled flat, like other round shapes, and tipped by Lying so that its axle
    /// follows z, the axis of turning. Its parts are measured from the pivot at height 10. Cabins
    /// reach 8 + 0.95 out, so they pass 1.05 above the ground and clear the base, which is 0.6
    /// high.
    /// </summary>
    private static Ride BigWheel(FairTheme theme) => new(
        new ArenaProp(default, m => m
            .Block(default, new(11, 0.6f, 3.4f), theme.Stripes.Bold.Footed().Topped(theme.Avenue.Color, Surface.Planks),
                omit: Faces.Bottom)
            .Mirrored(side => side.Beam(new(4.4f, 0, -0.8f), new(0, WheelHub, -0.6f), 0.55f, theme.Stripes.Pale))),
        RidePart.Turning(40, pivot: new(0, WheelHub, 0), axis: Vector3.UnitZ, draw: wheel => wheel.Push(default, FairProps.Lying)
            .Ring(default, WheelRadius - 0.35f, WheelRadius, 0.3f, theme.Stripes.Bold.Glowing(theme.Glow))
            .Prism(new(0, -0.6f, 0), 1, 1.2f, Yellow.Glowing(theme.Glow))
            .Around(12, (spoke, i) => spoke.Beam(default, new(0, 0, WheelRadius), 0.16f, White.Glowing(theme.Glow))
                .Prism(new(0, -0.3f, WheelRadius), 0.95f, 1.1f, theme.Colors[i % theme.Colors.Length].Glowing(theme.Glow), 6))
            .Pop()));
}
