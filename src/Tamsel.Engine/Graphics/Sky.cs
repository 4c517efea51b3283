namespace Tamsel.Engine;

/// <summary>A sky, and the light and fog that come with it.</summary>
public sealed record Sky
{
    /// <summary>The even, bright light that previews and shop pictures stand in.</summary>
    public static readonly Sky Studio = new() { SunDirection = new Vector3(0.3f, 0.62f, 0.72f), FogStart = 500, FogEnd = 1000 };

    public Color Zenith { get; init; } = Color.Hex(0x3D8BF2);

    /// <summary>The colour of the horizon, of all below it, and of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC4E8FF);

    /// <summary>The way to the sun.</summary>
    public Vector3 SunDirection { get; init; } = new(0.35f, 0.78f, -0.52f);

    public Color Sunlight { get; init; } = new(0.39f, 0.34f, 0.19f);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; init; } = new(0.70f, 0.73f, 0.84f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; init; } = new(0.68f, 0.64f, 0.78f);

    /// <summary>The glow that spotlit meshes gain, so that figures keep their colours in the dark.</summary>
    public float Spotlight { get; init; }

    public float FogStart { get; init; } = 35;

    /// <summary>Nothing further away than this is drawn.</summary>
    public float FogEnd { get; init; } = 120;

    /// <summary>Clouds, stars and moon, some 100 from the origin: drawn around the eye, unlit, unfogged, behind all.</summary>
    public Mesh? Backdrop { get; init; }
}
