namespace Tamsel.Engine;

/// <summary>How one kind of particle is born, flies and fades. Lengths grow with the scale of the emitting object.</summary>
/// <param name="Colors">Each particle takes one of these.</param>
public sealed record ParticleStyle(params IReadOnlyList<Color> Colors)
{
    public ParticleShape Shape { get; init; }

    /// <summary>How many are thrown out at each play.</summary>
    public int Burst { get; init; }

    /// <summary>How many more follow in each second, until the system is switched off.</summary>
    public float Rate { get; init; }

    /// <summary>The longest life in seconds. Life, size and speed all vary below their figures.</summary>
    public float Life { get; init; } = 0.7f;

    public float Size { get; init; } = 0.2f;

    /// <summary>The middle of the egg in which particles are born, in the emitter's own axes.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Half the size of that egg.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The starting velocity that all share, in the emitter's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest random speed that is added along each of those axes.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, as a rate in each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; } = 240;

    public float Glow { get; init; }

    /// <summary>The colour they turn to as they age.</summary>
    public Color? EndColor { get; init; }
}
