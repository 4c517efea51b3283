/*
 * Builds two hidden portals that lead to each other. PortalPair first makes both bodies through
 * Portal, which wraps the drawn parts in a trigger box, and then links them crosswise through
 * ExitOf. The pair is returned still hidden, so showing it is left to the caller.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>Portals, in pairs of one colour that lead to each other. They start switched off.</summary>
public static class ArenaPortals
{
    private const float Radius = 1.35f;
    private const float ExitDistance = 2;

    public static SceneObject[] PortalPair(
        this Arena arena, Color color, (float X, float Z, float Yaw) one, (float X, float Z, float Yaw) other)
    {
        // Both must exist before either is linked, because the way out of each is a child of the
        // other.
        var (first, second) = (Portal(arena, color, one), Portal(arena, color, other));
        first.Add(new A_Portal { PortalOut = ExitOf(second) });
        second.Add(new A_Portal { PortalOut = ExitOf(first) });
        return [first, second];
    }

    /// <summary>
    /// As a child it turns with the portal's yaw. The trigger reaches only 0.2 forward, so a point
    /// 2 ahead lies 1.8 outside it.
    /// </summary>
    private static Transform ExitOf(SceneObject portal) => portal.AddChild("Exit", Vector3.UnitZ * ExitDistance).Transform;

    private static SceneObject Portal(Arena arena, Color color, (float X, float Z, float Yaw) place)
    {
        var middle = new Vector3(0, Radius + 0.15f, 0);
        var portal = arena.Root.AddChild("Portal").Placed(new Vector3(place.X, 0, place.Z), place.Yaw).Hidden();
        portal.AddChild(Meshes.Model($"Portal {color}", m => m
            .Disc(default, Radius + 0.2f, color.WithAlpha(0.5f).Glowing(), Faces.Top, sides: 12, layer: 6)
            .Ring(middle - Vector3.UnitZ * 0.2f, Radius - 0.22f, Radius + 0.1f, 0.4f, color.Glowing(0.7f), turn: new(90, 0, 0))
            .Plate(middle, Outlines.Oval(new(Radius - 0.1f), 12), 0.05f, color.Darker(0.65f).Glowing())));

        var swirl = Meshes.Model($"Swirl {color}",
            m => m.Plate(default, Outlines.Star(Radius - 0.3f, 0.3f, 6), 0.12f, color.Lighter(0.6f).Glowing()));
        portal.AddChild(swirl.Placed(middle)).Wheeling(secondsPerTurn: 3);
        return ArenaHazards.Trigger(portal, new Vector3(Radius * 1.4f, Radius * 2, 0.4f));
    }
}
