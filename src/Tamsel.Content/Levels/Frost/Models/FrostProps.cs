/*
 * Defines the smaller props of the snow levels: trees, rocks, crystals, animals and camp gear.
 * Each is one shared instance with a drawing callback, and the dice passed to that callback vary
 * sizes or colours from one drawing to the next. Parts are stacked by plain numbers, where one
 * part's height gives the next one's foot, so a change in one usually means moving those above it.
 * Crystals and Amethysts share Cluster, and FestiveTree in FrostBuildings draws Spruce again at a
 * larger scale.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>What grows, lies and lives on the snow.</summary>
public static class FrostProps
{
    public static readonly CourseProp Spruce = new((mesh, dice) =>
    {
        // Rolled once for the whole tree, so that its three tiers are evenly spaced.
        float tier = dice.Range(0.85f, 1.1f);
        // The trunk ends at 0.9, a little inside the lowest tier, which starts at 0.7, so no gap
        // shows.
        mesh.Shaft(default, 0.25f, 0.9f, Palette.Bark.Footed(), sides: 4);
        for (int i = 0; i < 3; i++)
        {
            // With a tier of 1 the feet are at 0.7, 1.7 and 2.7, and the radii 1.25, 0.95 and
            // 0.65.
            var (foot, radius) = (Vector3.UnitY * (0.7f + tier * i), 1.25f - 0.3f * i);
            // The snow starts where the green ends, at 0.5 up and 0.72 of the radius, so the two
            // meet without a step. A tier is 1.6 high, more than the largest spacing of 1.1, so
            // each one covers the tip of the one below.
            mesh.Lathe(foot, [new(radius, 0), new(radius * 0.72f, 0.5f)], Palette.Pine.Footed(), sides: 5)
                .Spire(foot + Vector3.UnitY * 0.5f, radius * 0.72f, 1.1f, Palette.Snow, sides: 5);
        }
    }, 1, Column(0.9f, 0, 3));

    /// <summary>
    /// The smaller rock is 0.4 high and the larger at least 0.6, so the larger one stands out
    /// whatever the dice give.
    /// </summary>
    public static readonly CourseProp Crag = new((mesh, dice) => mesh
        .Taper(default, new(1.3f, dice.Range(0.6f, 1), 1.1f), new(0.9f, 0.7f), Rock, omit: Faces.Bottom)
        .Taper(new(0.7f, 0, 0.4f), new(0.7f, 0.4f, 0.7f), new(0.4f), Rock, omit: Faces.Bottom), 0.8f, Column(1, 0, 0.7f));

    public static readonly CourseProp Crystals = Cluster(Palette.Cyan);

    public static readonly CourseProp Amethysts = Cluster(Palette.Magenta);

    /// <summary>
    /// The foot's radius is at least 0.4, wider than the 0.25 above it, so the heap narrows upwards
    /// for every roll.
    /// </summary>
    public static readonly CourseProp Drift = new((mesh, dice) => mesh
        .Lathe(default, [new(dice.Range(0.4f, 0.6f), 0), new(0.25f, 0.16f), new(0, 0.2f)], Palette.White, sides: 5), 0.4f);

    /// <summary>
    /// The dice are rolled inside the callback for each leaf, so the three differ in length.
    /// </summary>
    public static readonly CourseProp Sprig = new((mesh, dice) => mesh.Around(3, (leaf, _) =>
        leaf.Spire(new(0, 0, 0.06f), 0.08f, dice.Range(0.3f, 0.5f), Palette.Pine, sides: 3, turn: new(22, 0, 0))), 0.2f);

    public static readonly CourseProp Splinters = new((mesh, dice) => mesh.Around(2, (half, _) =>
        half.Spire(new(0, 0, 0.06f), 0.11f, dice.Range(0.25f, 0.5f), Palette.Cyan.Glowing(0.6f), 3, new(18, 0, 0))), 0.2f);

    /// <summary>
    /// Each block starts 0.02 or 0.03 below the top of the one under it, apart from the hat, whose
    /// crown rises through the brim. The eyes lie at z 0.36, half the head's depth of 0.72, and
    /// have to move with it. The turn of 90 lays the nose forward.
    /// </summary>
    public static readonly CourseProp Snowman = new((mesh, dice) => mesh
        .Block(default, new(1.1f, 0.95f, 1.1f), Palette.White.Footed(0.2f), bevel: 0.25f)
        .Block(new(0, 0.92f, 0), new(0.8f, 0.16f, 0.8f), dice.Chance(0.5f) ? Palette.Purple : Palette.Teal)
        .Block(new(0, 1.05f, 0), new(0.72f, 0.65f, 0.72f), Palette.White, bevel: 0.14f)
        .Block(new(0, 1.68f, 0), new(0.8f, 0.07f, 0.8f), Palette.Ink)
        .Block(new(0, 1.7f, 0), new(0.48f, 0.42f, 0.48f), Palette.Ink)
        .Spire(new(0, 1.35f, 0.35f), 0.09f, 0.4f, Palette.Orange, turn: new(90, 0, 0))
        .Mirrored(side => side
            .Decal(new(0.14f, 1.49f, 0.36f), new(0.09f), Palette.Ink)
            .Beam(new(0.5f, 0.7f, 0), new(1.1f, 1.25f, 0), 0.07f, Palette.Bark)), 0.8f, Column(0.9f, 0, 1.9f));

    /// <summary>
    /// The body is 0.5 deep at both foot and top, so its front stays upright at z 0.25, where the
    /// belly and eyes lie flat. The pupils need layer 2 to show over the whites.
    /// </summary>
    public static readonly CourseProp Penguin = new((mesh, _) => mesh
        .Taper(default, new(0.62f, 1, 0.5f), new(0.46f, 0.5f), Palette.Navy, omit: Faces.Bottom)
        .Decal(new(0, 0.36f, 0.25f), new(0.42f, 0.6f), Palette.White)
        .Spire(new(0, 0.74f, 0.25f), 0.09f, 0.24f, Palette.Amber, turn: new(90, 0, 0))
        .Mirrored(side => side
            .Decal(new(0.13f, 0.86f, 0.25f), new(0.14f), Palette.White)
            .Decal(new(0.12f, 0.85f, 0.25f), new(0.07f), Palette.Ink, layer: 2)
            .Decal(new(0.16f, 0.02f, 0.32f), new(0.2f, 0.26f), Palette.Amber, Faces.Top)
            .Beam(new(0.24f, 0.7f, 0), new(0.5f, 0.25f, 0), 0.18f, Palette.Ink, tip: 0.05f)), 0.5f);

    /// <summary>
    /// The head's front is at 0.6 + 0.25 = 0.85, where the nose and eyes are. The ball's lowest
    /// point is 1.2 - 0.26 = 0.94 and the head's top is 0.95, so the ball rests on it.
    /// </summary>
    public static readonly CourseProp Seal = new((mesh, dice) => mesh
        .Egg(new(0, 0.3f, 0), new(0.45f, 0.38f, 0.95f), Palette.Steel.Footed(), sides: 6)
        .Block(new(0, 0.45f, 0.6f), new(0.5f, 0.5f, 0.5f), Palette.Silver, bevel: 0.1f)
        .Decal(new(0, 0.66f, 0.85f), new(0.12f, 0.08f), Palette.Ink)
        .Ball(new(0, 1.2f, 0.7f), 0.26f, dice.Pick([Palette.Pink, Palette.Purple]), sides: 6)
        .Mirrored(side => side
            .Decal(new(0.11f, 0.79f, 0.85f), new(0.07f), Palette.Ink)
            .Beam(new(0.3f, 0.15f, 0.35f), new(0.75f, 0.04f, 0.2f), 0.2f, Palette.Slate, tip: 0.08f)
            .Beam(new(0, 0.25f, -0.8f), new(0.3f, 0.5f, -1.25f), 0.14f, Palette.Slate, tip: 0.24f)), 1);

    /// <summary>A pole with a pennant, which marks a trail.</summary>
    public static readonly CourseProp TrailFlag = new((mesh, _) => mesh
        .Shaft(default, 0.06f, 1.7f, Palette.WoodDark, sides: 4)
        .Taper(new(0, 1.4f, 0), new(0.5f, 0.8f, 0.04f), new(0, 0.04f), Palette.Magenta.Glowing(0.4f), turn: new(0, 0, -90)), 0.3f);

    /// <summary>
    /// Built upwards: the post to 2, the lantern to 2.5, then the roof. The post leaves out its
    /// ends, which the ground and the lantern hide. The disc at the foot is a see-through pool of
    /// light.
    /// </summary>
    public static readonly CourseProp Lamp = new((mesh, _) => mesh
        .Disc(default, 0.6f, Palette.LampLight.WithAlpha(0.45f).Glowing(), Faces.Top, layer: 4)
        .Taper(default, new(0.26f, 2, 0.26f), new(0.12f), Palette.Ink, omit: Faces.Top | Faces.Bottom)
        .Taper(new(0, 2, 0), new(0.32f, 0.5f, 0.32f), new(0.48f), Palette.LampLight.Glowing(), omit: Faces.Top)
        .Spire(new(0, 2.5f, 0), 0.48f, 0.35f, Palette.Navy), 0.4f);

    /// <summary>
    /// The runners are 0.3 high and carry the boards at 0.3, and the load starts on top of those at
    /// 0.4.
    /// </summary>
    public static readonly CourseProp Sledge = new((mesh, _) => mesh
        .Block(new(0, 0.3f, 0), new(1, 0.1f, 1.9f), Palette.Wood.With(Surface.Planks))
        .Block(new(0, 0.4f, -0.35f), new(0.75f, 0.6f, 0.8f), Palette.Teal.Footed().Topped(Palette.Snow))
        .Mirrored(side => side
            .Block(new(0.45f, 0, 0), new(0.1f, 0.3f, 2), Palette.Crimson)
            .Beam(new(0.45f, 0.05f, 1), new(0.45f, 0.7f, 1.35f), 0.1f, Palette.Crimson)), 1.1f, Column(1, 0, 0.9f));

    public static readonly CourseProp Stores = new((mesh, _) => mesh
        .Block(default, new(1.1f), Palette.Wood.With(Surface.Planks).Footed().Topped(Palette.Snow), omit: Faces.Bottom)
        .Prism(new(1, 0, 0.2f), 0.42f, 0.9f, Palette.Blue.Footed().Topped(Palette.Snow), sides: 6), 1.1f, Column(1.1f, 0, 1.1f));

    private static Paint Rock => Palette.FrostRock.Footed().Topped(Palette.Snow);

    /// <summary>
    /// The middle shard is at least 1.3 long and the three around it at most 1.1, so it is the
    /// tallest for every roll. Those three lean by 28 degrees, and each rolls its own length.
    /// </summary>
    private static CourseProp Cluster(Color color) => new((mesh, dice) => mesh
        .Shard(default, 0.35f, dice.Range(1.3f, 1.9f), color.Lighter(0.35f).Glowing(0.7f).Footed())
        .Around(3, (side, _) => side
            .Shard(new(0, 0, 0.25f), 0.24f, dice.Range(0.6f, 1.1f), color.Glowing(0.6f).Footed(), new(28, 0, 0))), 0.7f);
}
