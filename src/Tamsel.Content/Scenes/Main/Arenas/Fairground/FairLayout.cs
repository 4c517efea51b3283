/*
 * Plans the north-eastern quarter once and turns it about the middle for the other three, so
 * nearly every place is given with positive x and z. Draw lays the cross of avenues, the plaza and
 * the pond, then runs MarkGround for flat paint and FurnishQuarter for props in each quarter, and
 * ends with FairSurroundings. Quarter 0 holds the pond, and quarters 1 to 3 take theme.Rides[0] to
 * [2]. A theme therefore needs four yards, three rides and at least one colour.
 */
using static Tamsel.Content.Compass;

namespace Tamsel.Content;

/// <summary>The fairground's plan: four avenues lead from the plaza to the gates, with a fenced yard between each two.</summary>
internal static class FairLayout
{
    public const float Reach = 24;
    public const float PondRadius = 4.4f;

    private const float AvenueReach = 4;
    private const float PlazaRadius = 9.4f;
    private const float YardMiddle = 14.5f;
    /// <summary>
    /// Bunting and poles stand here too, so moving it shifts them along with the ends of the low
    /// fences.
    /// </summary>
    private const float FenceEnd = 16.5f;
    /// <summary>
    /// The walk's inner trim ends at WalkRadius - 2 = 5, which is where the pond's bank begins
    /// (PondRadius + 0.6). Change the two radii together.
    /// </summary>
    private const float WalkRadius = 7;
    private const float LowFence = 1.05f;
    private const int LitterPerYard = 30;
    private const float Kerb = 0.35f;
    private const float InlayShare = 0.07f;

    // Nearer to the middle than this, the plaza covers the whole width of an avenue.
    private const float AvenueStart = 8.3f;

    public static readonly Vector3 Pond = new(YardMiddle, 0, YardMiddle);

    public static void Draw(Arena arena, FairTheme theme)
    {
        var dice = new Dice(11);
        // One strip runs the whole length and the two side strips stop at its edges, so the cross
        // is covered without overlap in the middle.
        arena.Ground(Arena.Area(-AvenueReach, -Reach, AvenueReach, Reach))
            .Ground(Arena.Area(-Reach, -AvenueReach, -AvenueReach, AvenueReach))
            .Ground(Arena.Area(AvenueReach, -AvenueReach, Reach, AvenueReach));
        DrawPlaza(arena.Scenery, theme);
        DrawPond(arena, theme);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // The yard's centre is (14, 14), and its size of 20 fills 4 to 24. Quarter 1 gives
            // (14, -14), quarter 2 (-14, -14) and quarter 3 (-14, 14).
            var (x, z) = Turned(((Reach + AvenueReach) / 2, (Reach + AvenueReach) / 2), quarter);
            arena.Floor(Rect.Around(new(x, z), new(Reach - AvenueReach)), theme.Yards[quarter])
                .Scenery.At(default, ground => MarkGround(ground, theme, dice), 90 * quarter);
            FurnishQuarter(arena, theme, quarter);
        }

        FairSurroundings.Draw(arena, theme);
    }

    /// <summary>A place in the north-eastern quarter, turned clockwise into another.</summary>
    public static (float X, float Z) Turned((float X, float Z) place, int quarters) =>
        quarters == 0 ? place : Turned((place.Z, -place.X), quarters - 1);

    private static void DrawPlaza(MeshBuilder ground, FairTheme theme)
    {
        const int sides = 24;
        // Three lifts up, one more than the walks in MarkGround, so that the plaza covers the
        // avenue and spur ends that run in under it.
        var floor = Vector3.UnitY * FlatShapes.Lift * 3;
        var inlay = theme.Plaza with { Color = Color.Lerp(theme.Plaza.Color, theme.Stripes.Bold, InlayShare) };
        ground.Lathe(floor, [new(PlazaRadius, 0), new(PlazaRadius - Kerb, 0)], Trim(theme), sides)
            .Lathe(floor, [new(PlazaRadius - Kerb, 0), new(0, 0)], theme.Plaza, sides, stripe: inlay);
    }

    private static Paint Trim(FairTheme theme) => theme.Stripes.Bold.Lighter(0.15f).Glowing(theme.Glow);

    private static void DrawPond(Arena arena, FairTheme theme)
    {
        const int sides = 16;
        // The bank reaches from 5 in to 4.25 and so hides the water's edge at 4.4. Both use the
        // same number of sides to keep their corners in line.
        arena.Scenery.Disc(Pond, PondRadius, theme.Water, Faces.Top, sides, layer: 2)
            .Lathe(Pond, [new(PondRadius + 0.6f, 0), new(PondRadius + 0.45f, 0.12f), new(PondRadius, 0.12f),
                new(PondRadius - 0.15f, 0)], theme.Shore, sides);
        arena.Put(theme.PondRide, South, Pond.X, Pond.Z);
    }

    private static void MarkGround(MeshBuilder yard, FairTheme theme, Dice dice)
    {
        // The spur is 5.2 long and centred 8.1 * √2 = 11.46 from the middle, so along the diagonal
        // it spans about 8.9 to 14.1. That overlaps the plaza's edge at 9.4 and the walk's at
        // 13.5.
        const float middle = (Reach + AvenueReach) / 2, size = Reach - AvenueReach, spur = 8.1f;
        var (trim, walk) = (Trim(theme), Pond + Vector3.UnitY * FlatShapes.Lift * 2);
        // Only the avenue towards +z is painted here; the four turns supply the rest. The inner
        // corners at (4, 8.3) are 9.21 from the middle, just under the plaza's rim. Each avenue
        // gets one kerb from either neighbouring yard.
        yard.Decal(new(0, 0, (AvenueStart + Reach) / 2), new(AvenueReach * 2, Reach - AvenueStart), theme.Avenue, Faces.Top,
                layer: 0)
            .Decal(new(AvenueReach - Kerb / 2, 0, middle), new(Kerb, size), trim, Faces.Top)
            .Decal(new(middle, 0, AvenueReach - Kerb / 2), new(size, Kerb), trim, Faces.Top)
            .Decal(new(spur, 0, spur), new(2.2f, 5.2f), theme.Avenue, Faces.Top, roll: 45)
            .Lathe(walk, [new(WalkRadius, 0), new(WalkRadius - 1.8f, 0)], theme.Avenue, 20)
            .Lathe(walk, [new(WalkRadius - 1.8f, 0), new(WalkRadius - 2, 0)], trim, 20);

        // Thirty is the number of tries, not of pieces: places on or near the plaza and the walk
        // are dropped. Place and colour are rolled before the test but the angle only after it, so
        // a changed limit also alters the litter that follows.
        for (int i = 0; i < LitterPerYard; i++)
        {
            var place = new Vector3(dice.Range(AvenueReach + 1, Reach - 1), 0, dice.Range(AvenueReach + 1, Reach - 1));
            var color = dice.Pick(theme.Colors);
            if (place.Length() > PlazaRadius + 4 && Vector3.Distance(place, Pond) > WalkRadius + 0.4f)
                yard.At(place, litter => theme.Litter(litter, color), dice.Range(0f, 360f));
        }
    }

    private static void FurnishQuarter(Arena arena, FairTheme theme, int quarter)
    {
        Color Tone(int step) => theme.Colors[(quarter + step) % theme.Colors.Length];
        // Turns place and yaw together, which keeps a prop's facing relative to its own yard.
        void Put(ArenaProp prop, float yaw, float x, float z) => arena.Put(prop, yaw + 90 * quarter, Turned((x, z), quarter));
        // A theme's fence takes only a length, so height comes from stretching it upright: 1.6 /
        // 1.05 makes the outer fence about 1.52 times as tall. Themes should draw theirs LowFence
        // high.
        ArenaProp Fence(float length, float height) => new(new(length, height, 0.4f), fence => fence
            .Push(default, default, new Vector3(1, height / LowFence, 1)).At(default, mesh => theme.Fence(mesh, length)).Pop());

        // The yard's fences stop short of the outer one, so that no avenue is a dead end.
        Put(Fence(FenceEnd - PlazaRadius, LowFence), 90, AvenueReach, (PlazaRadius + FenceEnd) / 2);
        Put(Fence(FenceEnd - PlazaRadius, LowFence), 0, (PlazaRadius + FenceEnd) / 2, AvenueReach);
        // These run from 4 to 24 and leave the avenue's mouth free for the gate, which is 2 *
        // AvenueReach wide.
        Put(Fence(Reach - AvenueReach, 1.6f), 0, (Reach + AvenueReach) / 2, Reach);
        Put(Fence(Reach - AvenueReach, 1.6f), 90, Reach, (Reach + AvenueReach) / 2);
        Put(FairProps.Gate(theme, AvenueReach), South, 0, Reach);
        Put(FairProps.Bunting(theme, AvenueReach), 0, 0, FenceEnd);
        Put(FairProps.Pole(theme), 0, AvenueReach, FenceEnd);
        Put(FairProps.Pole(theme), 0, -AvenueReach, FenceEnd);
        Put(FairProps.Stall(Tone(0), theme), South, 9.5f, Reach - 1.3f);
        Put(FairProps.Booth(Tone(1), theme), -90, Reach - 1.5f, 9.5f);
        Put(theme.Tree(Tone(2)), 20, Reach - 1.2f, Reach - 1.2f);
        Put(theme.Tree(Tone(3)), -30, 16, Reach - 0.9f);
        Put(theme.Tree(Tone(0)), 50, Reach - 0.9f, 16);
        Put(theme.Tub(Tone(1)), 0, 6.7f, Reach - 0.9f);
        Put(theme.Tub(Tone(2)), 0, Reach - 0.9f, 7.4f);
        Put(theme.Tub(Tone(3)), 0, AvenueReach + 0.2f, PlazaRadius);
        Put(theme.Tub(Tone(0)), 0, PlazaRadius, AvenueReach + 0.2f);
        if (quarter > 0)
        {
            var (x, z) = Turned((YardMiddle, YardMiddle), quarter);
            // Goes round the local Put on purpose of facing: the place is turned but the yaw is
            // not, so rides look south in all yards, as the pond's does.
            arena.Put(theme.Rides[quarter - 1], South, x, z);
        }
    }
}
