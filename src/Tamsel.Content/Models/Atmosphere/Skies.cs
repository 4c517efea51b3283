/*
 * Builds the shared sky presets once, when the class is first used. Most start from a new Sky and
 * set only what differs, so a property left out keeps the default that Sky itself gives it. Sky3
 * and Sky5 are instead copied with a with expression from Dusk and Lava. Static fields are filled
 * from top to bottom, so a copied sky must stay below its source; above it, the source would not
 * be set yet. Each backdrop gets its own first number, from 1 to 9.
 */
namespace Tamsel.Content;

/// <summary>The skies of both games, each with its light and fog.</summary>
public static class Skies
{
    /// <summary>
    /// Sets nothing but the backdrop, so its colours, light and fog are the defaults of Sky. A
    /// change to those defaults shows here first, and also in skies such as Sky2, which leaves out
    /// the sun's direction and light.
    /// </summary>
    public static readonly Sky Day = new() { Backdrop = Backdrops.Cloudy(1, Palette.Cloud, Color.Hex(0xD3E4FF), Palette.Lemon) };

    /// <summary>
    /// Also the base of Sky3, which replaces the zenith, horizon, sky light and backdrop but keeps
    /// the sun direction, sunlight and ground light given here. Tuning one of those three changes
    /// both skies.
    /// </summary>
    public static readonly Sky Dusk = new()
    {
        Zenith = Color.Hex(0x5B4FC9),
        Horizon = Color.Hex(0xFFB48F),
        SunDirection = new(0.55f, 0.6f, -0.55f),
        Sunlight = new(0.48f, 0.35f, 0.06f),
        SkyLight = new(0.67f, 0.65f, 0.77f),
        GroundLight = new(0.64f, 0.55f, 0.76f),
        Backdrop = Backdrops.Cloudy(2, Color.Hex(0xFFD2BC), Color.Hex(0xE58FB4), Palette.GoldLight, sunHeight: 9),
    };

    // Moonlight is blue and nearly as strong as the sun: it must look like night and still play like day.
    public static readonly Sky Night = new()
    {
        Zenith = Color.Hex(0x12134A),
        Horizon = Color.Hex(0x47479E),
        SunDirection = new(-0.35f, 0.78f, -0.52f),
        Sunlight = new(0.27f, 0.25f, 0.24f),
        SkyLight = new(0.51f, 0.51f, 0.86f),
        GroundLight = new(0.51f, 0.46f, 0.80f),
        Spotlight = 0.42f,
        FogStart = 28,
        FogEnd = 110,
        Backdrop = Backdrops.Starry(3, Color.Hex(0x5C5CB8), Color.Hex(0x41419A)),
    };

    /// <summary>Morning over the meadow.</summary>
    public static readonly Sky Sunrise = new()
    {
        Zenith = Color.Hex(0x45A0F7),
        Horizon = Color.Hex(0xFFE9CF),
        SunDirection = new(0.42f, 0.72f, -0.55f),
        Sunlight = new(0.43f, 0.36f, 0.18f),
        Backdrop = Backdrops.Cloudy(4, Palette.Cloud, Color.Hex(0xFBDDE0), Palette.Lemon, sunHeight: 13),
    };

    /// <summary>Noon over the canyon.</summary>
    public static readonly Sky Sky2 = new()
    {
        Zenith = Color.Hex(0x22A5E0),
        Horizon = Color.Hex(0xD2F3EC),
        GroundLight = new(0.74f, 0.63f, 0.74f),
        Backdrop = Backdrops.Cloudy(5, Palette.Cloud, Color.Hex(0xD0ECF5), Palette.Lemon, clouds: 12),
    };

    /// <summary>Evening over the canyon.</summary>
    public static readonly Sky Sky3 = Dusk with
    {
        Zenith = Color.Hex(0x9A5BC9),
        Horizon = Color.Hex(0xFFCB8A),
        SkyLight = new(0.68f, 0.69f, 0.82f),
        Backdrop = Backdrops.Cloudy(6, Color.Hex(0xFFE3B8), Color.Hex(0xF7A29B), Palette.Cream, sunHeight: 8),
    };

    /// <summary>A clear, cold day over the frost.</summary>
    public static readonly Sky Sky4 = new()
    {
        Zenith = Color.Hex(0x4F7FE8),
        Horizon = Color.Hex(0xC6DDFB),
        Sunlight = new(0.36f, 0.30f, 0.14f),
        SkyLight = new(0.68f, 0.74f, 0.87f),
        GroundLight = new(0.60f, 0.67f, 0.90f),
        FogStart = 30,
        Backdrop = Backdrops.Cloudy(7, Palette.Snow, Color.Hex(0xCBD6FA), Palette.Cream, sunHeight: 16),
    };

    /// <summary>Smoke over the volcano, lit from below.</summary>
    public static readonly Sky Lava = new()
    {
        Zenith = Color.Hex(0x3A1650),
        Horizon = Color.Hex(0xE8704A),
        Sunlight = new(0.38f, 0.32f, 0.16f),
        SkyLight = new(0.70f, 0.66f, 0.82f),
        GroundLight = new(0.92f, 0.58f, 0.56f),
        FogStart = 30,
        Backdrop = Backdrops.Cloudy(8, Color.Hex(0x6E3563), Color.Hex(0xD65F52), Palette.Amber, sunHeight: 11),
    };

    /// <summary>A violet twilight over the volcano.</summary>
    public static readonly Sky Sky5 = Lava with
    {
        Zenith = Color.Hex(0x221559),
        Horizon = Color.Hex(0xB5509E),
        Sunlight = new(0.34f, 0.30f, 0.26f),
        GroundLight = new(0.80f, 0.52f, 0.68f),
        Backdrop = Backdrops.Starry(9, Color.Hex(0x7F4099), Color.Hex(0xC761A8)),
    };
}
