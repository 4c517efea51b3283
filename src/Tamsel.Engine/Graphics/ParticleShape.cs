namespace Tamsel.Engine;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A tumbling solid cube.</summary>
    Cube,

    /// <summary>A four-pointed star that faces the eye.</summary>
    Sparkle,

    /// <summary>A tumbling scrap of paper.</summary>
    Flake,
}
