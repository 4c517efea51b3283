namespace Tamsel.Engine;

/// <summary>Questions about the walkable ground of the scene.</summary>
public static class Navigation
{
    private static readonly PerRun<List<NavSurface>> EnabledSurfaces = new(() => []);
    private static readonly PerRun<List<NavAgent>> EnabledAgents = new(() => []);

    internal static List<NavSurface> Surfaces => EnabledSurfaces.Value;

    internal static List<NavAgent> Agents => EnabledAgents.Value;

    /// <summary>The nearest walkable point, or null when there is none within a radius.</summary>
    public static Vector3? Sample(Vector3 point, float radius) =>
        SurfaceNear(point)?.Grid.Snap(point) is { } nearest && Vector3.Distance(point, nearest) <= radius ? nearest : null;

    /// <summary>Fills a list with the corners of the way to the walkable point nearest a goal. The start is left out.</summary>
    /// <returns>False when the scene has no walkable ground.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (SurfaceNear(from)?.Grid is not { } grid)
            return false;

        grid.Search.Find(grid.Snap(from), grid.Snap(to), corners);
        return true;
    }

    internal static NavSurface? SurfaceNear(Vector3 point)
    {
        NavSurface? nearest = null;
        float shortest = float.PositiveInfinity;

        // While a scene is waking, its surface may not have been enabled yet.
        foreach (var surface in Surfaces.Count > 0 ? Surfaces : Scenes.FindAll<NavSurface>())
        {
            if (!surface.Enabled || surface.Grid.IsEmpty)
                continue;

            float distance = Vector3.Distance(point, surface.Grid.Snap(point));
            if (distance < shortest)
                (nearest, shortest) = (surface, distance);
        }

        return nearest;
    }
}
