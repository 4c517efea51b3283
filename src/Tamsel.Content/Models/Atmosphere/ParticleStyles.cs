/*
 * Holds base styles that effects copy using "with", replacing only the values they need. A value
 * changed here therefore reaches each effect that does not set it itself. Smoke, Chunks, Sparks
 * and Paper set a Burst, while Flames sets a Rate.
 */
namespace Tamsel.Content;

/// <summary>The few kinds of particle that all effects are mixed from.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Negative gravity makes it drift upwards, while the strong drag soon slows its wide scatter.
    /// </summary>
    public static readonly ParticleStyle Smoke = new(Palette.White, Palette.Cloud, Palette.SnowShade)
    {
        Burst = 14,
        Life = 0.7f,
        Size = 0.6f,
        Area = new(0.4f),
        Scatter = new(5, 4, 5),
        Gravity = -2,
        Drag = 5,
        Spin = 120,
        Glow = 0.5f,
    };

    public static readonly ParticleStyle Chunks = new(Palette.Rainbow)
    {
        Burst = 22,
        Life = 0.95f,
        Size = 0.28f,
        Area = new(0.3f),
        Velocity = new(0, 6, 0),
        Scatter = new(4.5f, 3, 4.5f),
        Gravity = 16,
        Spin = 480,
        Glow = 0.4f,
    };

    public static readonly ParticleStyle Sparks = new(Palette.Gold, Palette.GoldLight, Palette.White)
    {
        Shape = ParticleShape.Sparkle,
        Burst = 14,
        Life = 0.7f,
        Size = 0.65f,
        Velocity = new(0, 2, 0),
        Scatter = new(5.5f),
        Drag = 4,
        Glow = 1,
    };

    /// <summary>
    /// At 24 a second and 0.8 seconds of life, about 19 flames are alive at once. A one-off effect
    /// must set Rate to 0 and give a Burst, as the blast does.
    /// </summary>
    public static readonly ParticleStyle Flames = new(Palette.FlameCore, Palette.LavaBright, Palette.Flame)
    {
        Rate = 24,
        Life = 0.8f,
        Size = 0.52f,
        Area = new(0.35f, 0.1f, 0.35f),
        Velocity = new(0, 2.2f, 0),
        Scatter = new(0.3f),
        Gravity = -2,
        Spin = 140,
        Glow = 0.8f,
        EndColor = Palette.Danger,
    };

    public static readonly ParticleStyle Paper = new(Palette.Rainbow)
    {
        Shape = ParticleShape.Flake,
        Burst = 70,
        Life = 2.6f,
        Size = 0.24f,
        Velocity = new(0, 11, 0),
        Scatter = new(6, 3, 6),
        Gravity = 5,
        Drag = 2.4f,
        Spin = 520,
        Glow = 1,
    };
}
