namespace Tamsel.Content;

/// <summary>The works and the walls of the clock tower.</summary>
public static class ClockModels
{
    private const float ToothPitch = 1.5f;
    private const int Hours = 12;

    /// <summary>Teeth around the y axis, their tops a little below the origin.</summary>
    public static MeshBuilder Teeth(this MeshBuilder mesh, float radius, float thickness, Color color) =>
        mesh.Around((int)(MathF.Tau * radius / ToothPitch), (side, _) => side.Taper(
            new(0, -thickness / 2 - 0.05f, radius - 0.3f), new(0.85f, 0.85f, thickness), new(0.5f, thickness), color,
            turn: new(90, 0, 0), omit: Faces.Bottom));

    /// <summary>A spoked wheel that faces +z.</summary>
    public static Mesh Wheel(float radius, Color color) => Meshes.Cached($"clock wheel {radius} {color}", mesh => mesh
        .Push(default, new(90, 0, 0))
        .Ring(new(0, -0.6f, 0), radius - 0.8f, radius, 0.6f, color)
        .Teeth(radius, 0.5f, color.Darker(0.1f))
        .Around(5, (spoke, _) => spoke.Box(new(0, -0.3f, radius / 2 - 0.3f), new(0.55f, 0.35f, radius - 0.7f),
            color.Darker(0.15f), omit: Faces.Front | Faces.Back))
        .Prism(new(0, -1, 0), 0.7f, 1.2f, Palette.Iron, sides: 6)
        .Pop());

    /// <summary>A lit dial that faces +z.</summary>
    public static void Dial(MeshBuilder mesh, float radius)
    {
        mesh.Disc(default, radius, Palette.Cream.Glowing(0.75f), sides: 24, layer: 6)
            .Ring(default, radius * 0.97f, radius * 1.08f, 0.35f, Palette.Brass, sides: 24, turn: new(90, 0, 0));
        HourMarks(mesh, radius, layer: 10);
    }

    /// <summary>The marks and the four numbers of a dial that faces +z.</summary>
    public static void HourMarks(MeshBuilder mesh, float radius, int layer)
    {
        for (int hour = 1; hour <= Hours; hour++)
        {
            // Seen from the front, +x is on the left.
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / Hours);
            var place = new Vector3(-sin, cos, 0) * radius * 0.78f;
            if (hour % 3 == 0)
                mesh.Print(place, $"{hour}", radius * 0.22f, Palette.Navy, layer: layer);
            else
                mesh.Decal(place, new Vector2(0.05f, 0.18f) * radius, Palette.Navy, roll: hour * 30, layer: layer);
        }
    }

    /// <summary>A hand that points up from its pivot.</summary>
    public static Mesh Hand(float length) => Meshes.Cached($"clock hand {length}", mesh => mesh.Plate(
        default, [new(0, -length * 0.2f), new(-0.4f, 0), new(0, length), new(0.4f, 0)], 0.12f, Palette.Ink));

    /// <summary>A pointed window that faces +z, by the middle of its sill.</summary>
    public static MeshBuilder TowerWindow(this MeshBuilder mesh, Vector3 sill) => mesh
        .Lancet(sill - Vector3.UnitY * 0.3f, 2.6f, 5.5f, Palette.Cream, layer: 4)
        .Lancet(sill, 2, 4.7f, Palette.Coral.With(Surface.Tiles).Glowing(), layer: 8);

    public static void PendulumBob(MeshBuilder mesh) => mesh
        .Plate(default, Outlines.Star(1.05f, 0.85f, points: 10), 0.5f, Palette.Danger.Glowing(0.35f))
        .Prism(new(0, 0, -0.45f), 0.7f, 0.9f, Palette.Brass, sides: 10, turn: new(90, 0, 0));

    /// <summary>A bell that hangs from the origin.</summary>
    public static void Bell(MeshBuilder mesh) => mesh
        .Lathe(new(0, -3.2f, 0), [new(0, 0.5f), new(1.9f, 0), new(1.35f, 0.8f), new(1.1f, 2.4f), new(0.5f, 3), new(0, 3.2f)],
            Palette.Brass.Glowing(0.25f), sides: 10)
        .Ball(new(0, -3.3f, 0), 0.35f, Palette.Iron, sides: 6);
}
