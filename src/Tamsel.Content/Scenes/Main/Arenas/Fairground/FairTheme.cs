namespace Tamsel.Content;

/// <summary>One way to dress the fairground. Props of the same role take up the same room in every theme.</summary>
internal sealed record FairTheme(string Name, Sky Sky)
{
    /// <summary>The stripes of the awnings and tents, and the kerbs.</summary>
    public required (Color Bold, Color Pale) Stripes { get; init; }

    public required Paint Avenue { get; init; }

    /// <summary>The ground around the table: plain, because that is where the runners crowd.</summary>
    public required Paint Plaza { get; init; }

    /// <summary>The ground of the four yards, clockwise from the pond's.</summary>
    public required Paint[] Yards { get; init; }

    /// <summary>What stands in the three yards without the pond.</summary>
    public required Ride[] Rides { get; init; }

    public required Paint Water { get; init; }

    public required Paint Shore { get; init; }

    /// <summary>What is in the middle of the pond.</summary>
    public required Ride PondRide { get; init; }

    /// <summary>Draws a fence of a given length along x.</summary>
    public required Action<MeshBuilder, float> Fence { get; init; }

    /// <summary>A tall, slim ornament, one for each yard's colour.</summary>
    public required Func<Color, ArenaProp> Tree { get; init; }

    /// <summary>A knee-high ornament.</summary>
    public required Func<Color, ArenaProp> Tub { get; init; }

    /// <summary>Draws one of the little things that are strewn over the yards.</summary>
    public required Action<MeshBuilder, Color> Litter { get; init; }

    /// <summary>The colours that ornaments and flags take in turn.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>The ground from the fence to the horizon.</summary>
    public required Paint Outside { get; init; }

    /// <summary>What stands just beyond the fence, low enough for the camera to pass over.</summary>
    public required Func<Color, ArenaProp>[] Near { get; init; }

    public required Func<Color, ArenaProp>[] Far { get; init; }

    /// <summary>How brightly the flags and bulbs shine.</summary>
    public float Glow { get; init; } = 0.25f;
}
