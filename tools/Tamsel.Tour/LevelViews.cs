using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Tour;

/// <summary>Finds the views that say most about the classic level that is running.</summary>
internal static class LevelViews
{
    private const float Lens = 35;
    private const float OverviewPitch = 46;
    private const int YawStep = 15;
    private const float Margin = 2;
    private const float BestDistance = 8;
    private const float SightDepth = 14;
    private const float CameraRoom = 6;

    /// <summary>From the side on which all the floors fit into the picture largest.</summary>
    public static Viewpoint Overview(Route route)
    {
        Vector3[] signs = [new(-1, 0, -1), new(-1, 1, 1), new(1, 0, 1), new(1, 1, -1)];
        var corners = route.Slabs.SelectMany(slab => signs.Select(sign =>
            slab.Middle.ToWorld(sign * new Vector3(slab.Width / 2 + Margin, Margin, slab.Length / 2 + Margin)))).ToList();
        return Enumerable.Range(-90 / YawStep, 180 / YawStep + 1)
            .Select(step => Framing(corners, Maths.Euler(OverviewPitch, step * YawStep, 0)))
            .MinBy(view => corners.Average(corner => Vector3.Dot(corner - view.Eye, view.Forward)));
    }

    /// <summary>In each of some equal shares of the way, the point with most going on ahead of it and least at its back.</summary>
    public static List<int> TellingPoints(IReadOnlyList<Waypoint> way, int count)
    {
        var floors = way.Select(point => point.Floor).Distinct().ToList();
        var dangers = Scenes.Root.FindAllBelow<Component>().Where(thing => thing is Obstacles or Enemy or Enemy_Police)
            .Select(thing => thing.Transform.Position).ToList();
        var sights = floors.Where(floor => floor.IsMoving || floor.Whole is not null).Select(floor => floor.Middle.Position)
            .Concat(dangers).Concat(Scenes.Root.FindAllBelow<Item_Spikes>().Select(mover => mover.Transform.Position)).ToList();

        float Worth(int index)
        {
            var here = way[index].Position;
            Vector3 facing = (here - way[index - 2].Position).Flat().Normalized(), onward = way[index + 1].Position - here;
            bool isAwkward = way[index].Floor.IsMoving || way[index - 1].Floor.IsMoving || way[index].IsJump
                || way[index].Floor.Owner.FindBelow<Item_CheckPoint>() is not null
                || Vector3.Dot(facing, onward.Flat().Normalized()) < 0.9f
                || dangers.Exists(danger => Vector3.Distance(danger, here - facing * CameraRoom / 3) < CameraRoom * 0.75f);
            var focus = here + facing * BestDistance;
            float Seen(Vector3 place) => Vector3.Dot((place - here).Normalized(), facing) > 0.7f
                ? Maths.Progress(SightDepth, 0, Vector3.Distance(place, focus))
                : 0;
            return (sights.Sum(Seen) + 0.25f * floors.Sum(floor => Seen(floor.Middle.Position))) * (isAwkward ? 0.2f : 1);
        }

        // Side trips are left out, unless they are most of the level. So is the end, where the finish banner covers the view.
        bool isHub = way.Count(point => point.IsAside) > way.Count / 2;
        var points = Enumerable.Range(2, way.Count * 9 / 10 - 2).Where(i => isHub || !way[i].IsAside).ToList();
        return [.. points.Chunk((points.Count + count - 1) / count).Select(share => share[(share.Length / 8)..].MaxBy(Worth))];
    }

    /// <summary>From ahead of the hero, back at what follows.</summary>
    public static Viewpoint Backward(Vector3 hero, Vector3 pursuer)
    {
        var ahead = (hero - pursuer).Flat().Normalized();
        var eye = hero + ahead * 6 + Vector3.Cross(Vector3.UnitY, ahead) * 1.5f + Vector3.UnitY * 3.4f;
        return Viewpoint.Looking(eye, Vector3.Lerp(hero, pursuer, 0.25f) + Vector3.UnitY * 1.5f, fieldOfView: 50);
    }

    // Each pair of the view's opposite sides is pushed in until both touch a point.
    private static Viewpoint Framing(List<Vector3> points, Quaternion rotation)
    {
        var seen = points.ConvertAll(point => Quaternion.Conjugate(rotation).Rotate(point));
        (float Middle, float Depth) Fit(int axis, float slope)
        {
            float high = seen.Max(point => point[axis] - slope * point.Z), low = seen.Min(point => point[axis] + slope * point.Z);
            return ((high + low) / 2, (low - high) / (2 * slope));
        }

        float upward = MathF.Tan(Lens / 2 * Maths.ToRadians);
        var (x, y) = (Fit(0, upward * Screen.Size.X / Screen.Size.Y), Fit(1, upward));
        return new Viewpoint(rotation.Rotate(new Vector3(x.Middle, y.Middle, MathF.Min(x.Depth, y.Depth))), rotation, Lens);
    }
}
