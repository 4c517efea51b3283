namespace Tamsel.Content;

/// <summary>Rock in coloured bands. They are counted up from the sea, so that they line up from one cliff to the next.</summary>
public static class CanyonRocks
{
    public static readonly Surface Grain = new(new Pattern(0.1f, stagger: 0.4f), new(5, 0.65f));

    private const float BandHeight = 2.6f;
    private const float TalusHeight = 6;
    private const float CapHeight = 0.7f;

    private static readonly float[] Paleness = [-0.14f, 0, 0.55f, 0.1f, -0.08f, 0.3f];

    /// <summary>Clads the cliffs of all open ground that has been laid so far.</summary>
    public static Course Stratify(this Course course)
    {
        foreach (var slab in course.Route.Slabs.Where(slab => slab.Deck is { IsWild: true, Underside: Underside.Cliff }))
        {
            var foot = slab.Middle.Position with { Y = course.SeaLevel };
            float height = slab.Middle.Position.Y - course.SeaLevel - DeckShapes.CapDepth;
            var size = new Vector3(slab.Width - 0.24f, height, slab.Length - 0.24f);
            course.Scenery.At(foot, mesh => mesh.Bands(size, slab.Deck, slab.IsRound, talus: 1), slab.Middle.Heading);
        }

        return course;
    }

    /// <summary>A gap, and beyond it a cap of stone on a thin neck.</summary>
    public static Course Hoodoo(this Course course, float gap, float rise = 0, float side = 0, float width = 3.2f) =>
        course.Stone(gap, rise, side, width, course.World.Stone.Afloat).Neck(width * 0.55f, below: 1.6f);

    /// <summary>A gap, and beyond it a cracked slab that slips off its neck.</summary>
    public static Course LooseCap(this Course course, float gap, float rise = 0, float side = 0) => course
        .Gap(gap, rise, side)
        .Plank(3.2f, 3.2f, course.World.Stone with { Top = Palette.Adobe, Rim = Palette.MesaDark })
        .Draw(mesh => mesh.Cone(new(0, -2.2f, 0), 0.65f, 1.6f, course.World.Stone.Under))
        .Neck(1.2f, below: 2.2f);

    /// <summary>A flat-topped mountain.</summary>
    public static CourseProp Butte(Deck deck, float lowest, float highest) => new((mesh, dice) =>
    {
        var size = new Vector3(dice.Range(11f, 17), dice.Range(lowest, highest), dice.Range(8f, 11));
        mesh.Table(size, deck, talus: 3.5f)
            .At(new(size.X * 0.6f, 0, 3), side => side.Table(new(5, size.Y * dice.Range(0.4f, 0.75f), 4.5f), deck, talus: 2), 25);
    }, 11);

    /// <summary>A thin spire with a boulder balanced on it.</summary>
    public static CourseProp Needle(Deck deck, float lowest, float highest) => new((mesh, dice) =>
    {
        float height = dice.Range(lowest, highest);
        mesh.Bands(new(2, height, 2), deck, isRound: false, talus: 1.5f)
            .Taper(Vector3.UnitY * height, new(2, 1.2f, 2), new(0.7f), deck.Under, omit: Faces.Bottom)
            .Taper(Vector3.UnitY * (height + 1.1f), new(3.2f, 1.3f, 2.8f), new(2.2f, 1.9f), deck.Cap, turn: new(0, 30, 7));
    }, 3.5f);

    /// <summary>A natural arch across the z axis, whose feet belong in the sea.</summary>
    public static CourseProp Arch(Deck deck, float span, float height) => new((mesh, _) => mesh
        .Mirrored(side => side
            .At(new(span / 2 + 2, 0, 0), leg => leg.Bands(new(4, height, 4.5f), deck, isRound: false, talus: 2))
            .Taper(new(span / 2 + 2, height, 0), new(4, 3, 4.5f), new(7, 4.5f), deck.Under, shift: new(-2, 0)))
        .Taper(new(0, height + 3, 0), new(span + 7, 2, 4.5f), new(span + 2, 4), Band(deck, 2).Topped(deck.Top)), span / 2 + 4);

    /// <summary>One table of rock of a given size, with a cactus or two on it.</summary>
    public static CourseProp Bluff(Deck deck, Vector3 size) => new((mesh, dice) => mesh
        .Table(size, deck, talus: 2)
        .Mirrored(side => side.At(
            new(size.X * dice.Range(0.15f, 0.4f), size.Y + CapHeight, size.Z * dice.Range(-0.35f, 0.35f)),
            top => CanyonProps.Saguaro.Draw(top, dice), dice.Range(0f, 180), 1.4f)),
        size.X / 2, CanyonProps.Solid(size.X, size.Y, size.Z));

    private static Course Neck(this Course course, float width, float below)
    {
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        var size = new Vector3(width, depth - below, width);
        return course.Draw(mesh => mesh.At(-Vector3.UnitY * depth, neck => neck.Bands(size, course.World.Stone, false, 1.2f), 20));
    }

    private static MeshBuilder Table(this MeshBuilder mesh, Vector3 size, Deck deck, float talus) => mesh
        .Bands(size, deck, isRound: false, talus)
        .Block(Vector3.UnitY * size.Y, new(size.X + 0.5f, CapHeight, size.Z + 0.5f), deck.Cap);

    private static MeshBuilder Bands(this MeshBuilder mesh, Vector3 size, Deck deck, bool isRound, float talus)
    {
        Vector2 Girth(float y) =>
            new Vector2(size.X, size.Z) + new Vector2(2 * talus * MathF.Pow(1 - Maths.Progress(0, MathF.Min(TalusHeight, size.Y), y), 2));

        for (int band = 0; band * BandHeight < size.Y; band++)
        {
            float from = band * BandHeight, height = MathF.Min(BandHeight, size.Y - from);
            var (foot, low, high) = (Vector3.UnitY * from, Girth(from), Girth(from + height));
            if (isRound)
                mesh.Lathe(foot, [new(low.X / 2 * DeckShapes.ToCorner, 0), new(high.X / 2 * DeckShapes.ToCorner, height)], Band(deck, band));
            else
                mesh.Taper(foot, new(low.X, height, low.Y), high, Band(deck, band), omit: Faces.Top | Faces.Bottom);
        }

        return mesh;
    }

    private static Paint Band(Deck deck, int band)
    {
        var (rock, paleness) = (deck.Under.Color, Paleness[band % Paleness.Length]);
        return (paleness < 0 ? rock.Darker(-paleness) : Color.Lerp(rock, Palette.Plaster, paleness)).With(Grain).Footed(0.08f);
    }
}
