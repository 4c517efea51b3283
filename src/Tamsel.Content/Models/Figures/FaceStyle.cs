namespace Tamsel.Content;

/// <summary>The features of a face. Lengths are shares of the head's width.</summary>
public sealed record FaceStyle
{
    public MouthShape Mouth { get; init; }

    public float EyeSize { get; init; } = 0.135f;

    /// <summary>From the middle of the face to the middle of an eye; 0 gives a single eye.</summary>
    public float EyeSpread { get; init; } = 0.21f;

    public Color EyeWhite { get; init; } = Palette.White;

    public Color Pupil { get; init; } = Palette.Ink;

    /// <summary>The pupil's share of the eye: large is sweet, small is wild.</summary>
    public float PupilSize { get; init; } = 0.62f;

    /// <summary>The colour of heavy lids over the upper half of the eyes.</summary>
    public Color? Lids { get; init; }

    /// <summary>The slant of the brows in degrees: above 0 is cross, below is worried. Null leaves them out.</summary>
    public float? Brows { get; init; }

    public Color BrowColor { get; init; } = Palette.Ink;

    public Color? Cheeks { get; init; }
}
