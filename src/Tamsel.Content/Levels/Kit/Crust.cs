namespace Tamsel.Content;

/// <summary>Cooled plates on a molten sea. Plates, cracks and pools lie side by side, so nothing is drawn twice.</summary>
/// <param name="Plate">The colour of a cold plate.</param>
/// <param name="Glare">The colour of the hottest cracks; the others take the sea's.</param>
/// <param name="Heat">At a point some way from the course: 0 is all but closed, and from 1 on no plate is left.</param>
public sealed record Crust(Color Plate, Color Glare, Crust.HeatMap Heat)
{
    private const float NarrowestCrack = 0.06f;
    private const float WidestCrack = 0.3f;
    private const float PlateGlow = 0.6f;

    public delegate float HeatMap(Vector2 point, float distance);

    /// <summary>About how wide the plates beside the course are. Further out they are larger, which saves triangles.</summary>
    public float PlateSize { get; init; } = 6;

    /// <summary>Winding streams, some way apart.</summary>
    public static HeatMap Rivers(float apart, float width) => (point, _) =>
    {
        float across = 0.8f * point.X + 0.6f * point.Y + 13 * MathF.Sin(point.Y / 17) + 9 * MathF.Sin(point.X / 23);
        return 2 - 2 * MathF.Abs(float.Ieee754Remainder(across, apart)) / width;
    };

    /// <summary>Round lakes, which run together as their share of the sea nears a half.</summary>
    public static HeatMap Pools(float apart, float share) => (point, _) =>
    {
        var at = point * (MathF.Tau / apart);
        return 2 * share + 0.6f * (MathF.Sin(at.X + MathF.Sin(at.Y * 0.7f)) + MathF.Sin(at.Y + MathF.Sin(at.X * 0.6f)));
    };

    /// <summary>A stream that keeps its distance from the course on both sides.</summary>
    public static HeatMap Moat(float away, float width) => (_, distance) => 2 - 2 * MathF.Abs(distance - away) / width;

    /// <summary>Covers a square of the sea around a course.</summary>
    public void Draw(MeshBuilder mesh, Vector3 middle, float reach, Course course)
    {
        var (molten, dice) = (course.World.Sea, new Dice((ulong)course.Row.Number));
        var places = course.Route.Slabs.ConvertAll(slab => new Vector2(slab.Middle.Position.X, slab.Middle.Position.Z));
        mesh.Push(Vector3.UnitY * middle.Y);
        foreach (var cell in new CrazyPaving(new Vector2(middle.X, middle.Z), reach, PlateSize, places, dice).Cells)
        {
            Vector3[] corners = [.. cell.Corners.Select(corner => new Vector3(corner.X, 0, corner.Y))];
            if (course.Lakes.Exists(lake => corners.All(corner => Vector3.Distance(corner, lake.Middle) < lake.Radius)))
                continue;

            float heat = MathF.Max(0, Heat(cell.Seed, cell.Distance));
            if (heat >= 1)
            {
                mesh.Polygon(corners, Vector3.UnitY, molten with { Color = Color.Lerp(molten.Color, Glare, 0.45f * (heat - 1)) });
                continue;
            }

            float width = MathF.Sqrt(cell.Size * PlateSize) * float.Lerp(NarrowestCrack, WidestCrack, heat * heat);
            CutCracks(mesh, corners, width, molten.Color, dice);
            var color = Color.Lerp(Plate, molten.Color, 0.22f * heat).Darker(dice.Range(0, 0.22f));
            mesh.Polygon(corners, Vector3.UnitY, color.Glowing(PlateGlow));
        }

        mesh.Pop();
    }

    // One wedge comes off each side. The neighbour's points the other way, and the two make a crack.
    private void CutCracks(MeshBuilder mesh, Vector3[] corners, float width, Color molten, Dice dice)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            int end = (i + 1) % corners.Length;
            var next = corners[(i + 2) % corners.Length];
            float cut = MathF.Min(width * dice.Range(0.6f, 1.4f), 0.6f * Vector3.Distance(corners[end], next));
            var inner = Maths.MoveTowards(corners[end], next, cut);
            var color = Color.Lerp(molten, Glare, dice.Range(0, 0.6f));
            mesh.Polygon([corners[i], corners[end], inner], Vector3.UnitY, color.Glowing());
            corners[end] = inner;
        }
    }
}
