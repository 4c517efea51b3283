namespace Tamsel.Content;

/// <summary>Rails, trestles and wheels, for the mine's carts and the town's train.</summary>
public static class CanyonRailway
{
    /// <summary>From the middle of a cart's track to a rail.</summary>
    public const float Gauge = 1.1f;

    private const float SleeperPitch = 1.3f;
    private const float TrestlePitch = 6;

    /// <summary>A track along z on legs of some depth, around its middle, with the tops of its rails at the origin.</summary>
    public static void Trestle(MeshBuilder mesh, float length, float depth, float gauge = Gauge)
    {
        Track(mesh, length, gauge);
        int bays = (int)MathF.Ceiling(length / TrestlePitch);
        for (int i = 0; i <= bays; i++)
        {
            float z = (length - 1) * ((float)i / bays - 0.5f);
            mesh.Mirrored(side => side
                .Beam(new(gauge + 0.9f, -depth, z), new(gauge, -0.2f, z), 0.3f, Palette.WoodDark.Footed())
                .Beam(new(gauge + 0.7f, -depth * 0.75f, z), new(-gauge, -0.6f, z), 0.16f, Palette.Bark));
        }
    }

    /// <summary>Rails on sleepers, measured like a trestle.</summary>
    public static void Track(MeshBuilder mesh, float length, float gauge)
    {
        mesh.Mirrored(side => side.Block(new(gauge, -0.12f, 0), new(0.14f, 0.12f, length), Palette.Silver, omit: Faces.Bottom));
        int sleepers = (int)(length / SleeperPitch);
        for (int i = 0; i < sleepers; i++)
        {
            var foot = new Vector3(0, -0.26f, length * ((i + 0.5f) / sleepers - 0.5f));
            mesh.Block(foot, new(2 * gauge + 0.7f, 0.17f, 0.4f), Palette.Wood, omit: Faces.Bottom | Faces.Left | Faces.Right);
        }
    }

    /// <summary>A pair of wheels on an axle along x.</summary>
    public static MeshBuilder Axle(this MeshBuilder mesh, Vector3 middle, float gauge, float radius) => mesh.Mirrored(side => side
        .Prism(middle + Vector3.UnitX * (gauge - 0.1f), radius, 0.2f, Palette.Iron, turn: new(0, 0, -90))
        .Disc(middle + Vector3.UnitX * (gauge + 0.1f), radius * 0.45f, Palette.Silver, Faces.Right, sides: 6));
}
