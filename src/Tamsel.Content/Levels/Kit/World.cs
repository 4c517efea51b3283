namespace Tamsel.Content;

/// <summary>The look that a run of levels shares. A level may vary it: <c>Meadow.World with { Depth = 1 }</c>.</summary>
public sealed record World
{
    /// <summary>Open ground: what most of the way is made of.</summary>
    public required Deck Ground { get; init; }

    /// <summary>Stepping stones, stairs and paved floors.</summary>
    public required Deck Stone { get; init; }

    /// <summary>Bridges, beams and planks.</summary>
    public required Deck Wood { get; init; }

    /// <summary>Ferries, lifts and blinking platforms.</summary>
    public required Deck Mover { get; init; }

    /// <summary>Walls; its top colour is that of their coping.</summary>
    public required Paint Wall { get; init; }

    /// <summary>The posts and beams that carry traps and gates.</summary>
    public required Color Frame { get; init; }

    /// <summary>The stones of the trail over wild ground.</summary>
    public required Color Trail { get; init; }

    /// <summary>What lies below everything and ends a fall: water, sand, mist or lava.</summary>
    public required Paint Sea { get; init; }

    /// <summary>What has cooled on a sea of lava.</summary>
    public Crust? Crust { get; init; }

    /// <summary>The band around whatever stands in the sea.</summary>
    public required Paint Shore { get; init; }

    /// <summary>How far the sea lies below the start. A level that goes down needs more.</summary>
    public float Depth { get; init; } = 4;

    /// <summary>Strewn over wild ground, clear of the way: trees, rocks and bushes.</summary>
    public required IReadOnlyList<CourseProp> Props { get; init; }

    /// <summary>Strewn more thickly, and walked through: a dozen or two triangles each.</summary>
    public required IReadOnlyList<CourseProp> Tufts { get; init; }

    /// <summary>Stood in the sea all around the course, each as near as its radius allows.</summary>
    public required IReadOnlyList<CourseProp> Skyline { get; init; }

    /// <summary>Which of <see cref="Foes.Brute"/> lives here.</summary>
    public int Brute { get; init; }
}
