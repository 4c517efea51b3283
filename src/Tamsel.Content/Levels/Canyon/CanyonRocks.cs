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
        course.Stone(gap, rise, side, width, course.Cap()).Neck(width * 0.55f, below: 1.6f);

    /// <summary>A gap, and beyond it a cracked slab that slips off its neck.</summary>
    public static Course LooseCap(this Course course, float gap, float rise = 0, float side = 0) => course
        .Gap(gap, rise, side)
        .Plank(3.2f, 3.2f, course.World.Stone with { Top = Palette.Lilac, Rim = Palette.Basalt })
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

    /// <summary>A butte in two steps, with the houses of a cliff village on both.</summary>
    public static CourseProp CliffVillage(Deck deck, float height) => new((mesh, dice) => mesh
        .Table(new(15, height, 15), deck, talus: 3)
        .At(Vector3.UnitY * (height + CapHeight), ledge => ledge
            .Table(new(7, 6, 7), deck, talus: 0)
            .Around(4, (side, _) => side.At(new(-2, 0, 5.2f), Hut).At(new(2, 0, 5), Hut, scale: dice.Range(0.7f, 1.3f)))
            .At(Vector3.UnitY * (6 + CapHeight), Hut, 20, 1.3f)), 11);

    /// <summary>One table of rock of a given size, with a cactus or two on it.</summary>
    public static CourseProp Bluff(Deck deck, Vector3 size) => new((mesh, dice) => mesh
        .Table(size, deck, talus: 2)
        .Mirrored(side => side.At(
            new(size.X * dice.Range(0.15f, 0.4f), size.Y + CapHeight, size.Z * dice.Range(-0.35f, 0.35f)),
            top => CanyonProps.Saguaro.Draw(top, dice), dice.Range(0f, 180), 1.4f)),
        size.X / 2, CourseProp.Solid(size.X, size.Y, size.Z));

    // Seen from above, caps of one colour would melt into each other and hide the gaps between them.
    private static Deck Cap(this Course course) => course.World.Stone.Afloat with
    {
        Top = course.Route.Slabs.Count % 2 == 0 ? Palette.Paper : Palette.Peach,
        Rim = Palette.MesaDark,
    };

    private static Course Neck(this Course course, float width, float below)
    {
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        var size = new Vector3(width, depth - below, width);
        return course.Draw(mesh => mesh
            .At(-Vector3.UnitY * depth, neck => neck.Bands(size, course.World.Stone, isRound: false, talus: 1.2f), yaw: 20));
    }

    private static void Hut(MeshBuilder mesh) => mesh
        .Taper(default, new(3.2f, 2.6f, 3), new(3), Palette.Plaster.Footed().Topped(Palette.Tan), omit: Faces.Bottom)
        .Box(new(0, 2.2f, 0), new(2.4f, 0.16f, 3.6f), Palette.WoodDark, omit: Faces.Bottom)
        .Decal(new(-0.6f, 0.8f, 1.5f), new(0.8f, 1.6f), Palette.Teal)
        .Decal(new(0.7f, 1.3f, 1.5f), new(0.6f), Palette.Navy);

    private static MeshBuilder Table(this MeshBuilder mesh, Vector3 size, Deck deck, float talus) => mesh
        .Bands(size, deck, isRound: false, talus)
        .Block(Vector3.UnitY * size.Y, new(size.X + 0.5f, CapHeight, size.Z + 0.5f), deck.Cap);

    private static MeshBuilder Bands(this MeshBuilder mesh, Vector3 size, Deck deck, bool isRound, float talus)
    {
        const float toCorner = DeckShapes.ToCorner / 2;

        Vector2 Girth(float y)
        {
            float nearFoot = 1 - Maths.Progress(0, MathF.Min(TalusHeight, size.Y), y);
            return new Vector2(size.X, size.Z) + new Vector2(2 * talus * nearFoot * nearFoot);
        }

        for (int band = 0; band * BandHeight < size.Y; band++)
        {
            float from = band * BandHeight, height = MathF.Min(BandHeight, size.Y - from);
            var (foot, low, high) = (Vector3.UnitY * from, Girth(from), Girth(from + height));
            var paint = Band(deck, band);
            if (isRound)
                mesh.Lathe(foot, [new(low.X * toCorner, 0), new(high.X * toCorner, height)], paint);
            else
                mesh.Taper(foot, new(low.X, height, low.Y), high, paint, omit: Faces.Top | Faces.Bottom);
        }

        return mesh;
    }

    private static Paint Band(Deck deck, int band)
    {
        var (rock, paleness) = (deck.Under.Color, Paleness[band % Paleness.Length]);
        return (paleness < 0 ? rock.Darker(-paleness) : Color.Lerp(rock, Palette.Plaster, paleness)).With(Grain).Footed(0.08f);
    }
}
