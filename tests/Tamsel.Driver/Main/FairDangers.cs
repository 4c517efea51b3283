/*
 * Scores how strongly a point should be avoided, as the sum of three penalties: nearness to the
 * wheel's line, depth in the pond and, during a chase, distance from the centre. Nothing is
 * stored; each call reads the live scene, so a point's score changes as the scene does. At has the
 * shape that ArenaCaution.Dread takes.
 */
using Tamsel.MainGame;
using static Tamsel.Driver.ArenaCaution;

namespace Tamsel.Driver;

/// <summary>What a player in the fairground minds besides the walking monsters: the rolling wheel and the boiling pond.</summary>
internal static class FairDangers
{
    private const float LineMargin = 2.2f;
    private const float WheelInSight = 20;
    private const float PondMargin = 5.2f;
    private const float SnatchDistance = 3;
    private const float OpenGround = 16;

    // On the scale of a pilot's dread.
    private const float LineFear = 6;
    private const float PondFear = 4;
    private const float FenceFear = 0.25f;

    public static float At(Vector3 point) => OnLine(point) + InPond(point) + Cornered(point);

    // Somebody who is chased keeps away from the outer fence.
    private static float Cornered(Vector3 point)
    {
        var manager = RainbowMonster_Manager.Instance;
        bool isChased = IsAfterPlayer(manager.Blue) || IsAfterPlayer(manager.Yellow) || IsAfterPlayer(manager.Red);
        // Grows without limit beyond 16 units: at 20 from the centre it adds 0.25 * 4 = 1.
        return isChased ? FenceFear * MathF.Max(0, Vector3.Distance(manager.CenterPoint.Position, point) - OpenGround) : 0;
    }

    private static bool IsItemAtHand() =>
        ChosenLevel.NearestItem() is { } item && Vector3.Distance(item.Transform.Position, ArenaPilot.Position) < SnatchDistance;

    private static float OnLine(Vector3 point)
    {
        var wheel = Scenes.Find<RainbowMonster_Orange>();
        if (wheel is null || Vector3.Distance(wheel.Transform.Position, point) > WheelInSight)
            return 0;

        // Needs two points or more, as Min throws on an empty sequence. At 1.1 from the nearest
        // segment the fear is half of LineFear, 3.
        var line = PathOrangeManager.Instance.LineOrange.Line.Points;
        return LineFear * Maths.Progress(LineMargin, 0, line.Zip(line.Skip(1), (from, to) => Distance(point, from, to)).Min());
    }

    private static float InPond(Vector3 point)
    {
        if (Scenes.Find<PurpleWater>() is not { } water)
            return 0;

        // An item near the player, not near the judged point, outweighs the warning, but never the
        // active collider.
        bool isDeadly = water.Purple.PurpleCollide.IsActive || (water.Warning.IsActive && !IsItemAtHand());
        return isDeadly ? PondFear * MathF.Max(0, PondMargin - Vector3.Distance(water.Transform.Position, point)) : 0;
    }

    private static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        // Clamping keeps the nearest point between the segment's ends.
        float share = Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
        return Vector3.Distance(point, Vector3.Lerp(from, to, share));
    }
}
