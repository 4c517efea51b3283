/*
 * Lays a course along a pier to a round frozen lake that lies below it, where the fight takes
 * place. Lay chains the steps in order; its Islet step builds the lake early, passes it to Furnish
 * and keeps its slab in a local, so that Enter can carry the course on there later. Furnish adds
 * the dens, the fighters and a far shore, while SkateMarks draws on the ice as the Trim of the
 * Lake deck.
 */
using static Tamsel.Content.FrostBuildings;
using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;

namespace Tamsel.Content;

/// <summary>A fight on the village's frozen lake, against enemies from the dens on both its shores.</summary>
internal static class Level25
{
    private const float LakeWidth = 40;
    /// <summary>
    /// Taken off for the lake, added again for the far shore, and part of Depth: 2.6 + 1.2 = 3.8,
    /// which keeps a margin of 1.2 below the ice if the pier changes.
    /// </summary>
    private const float PierHeight = 2.6f;
    /// <summary>
    /// Half a unit inside the rim: 40 / 2 - 0.5 = 19.5. Furnish sets a den there on either side.
    /// </summary>
    private const float Shore = LakeWidth / 2 - 0.5f;

    private static readonly Deck Lake = Frost.Ice with { Rim = Palette.Snow, Trim = SkateMarks };

    public static readonly World World = Frost.World with
    {
        Depth = PierHeight + 1.2f,
        Sea = Palette.Navy.With(Surface.Water),
        Skyline = [Grove, Grove, Aurora, Peak],
    };

    // Enemies gather below a hero whom they cannot reach. Along the pier the hero outruns them, and lands in the clear.
    public static void Lay(Course course)
    {
        // Set by Remember inside the Islet callback, so Islet has to stay ahead of Enter(lake) in
        // the chain. The null is there for the compiler, which can't see that assignment.
        Slab lake = null!;
        course
            .Start().Snowing()
            .Ground(10, 16).Coins(4).Prop(BlueChalet, 5.4f, 0, yaw: -110).Prop(PinkHut, -5, 1, yaw: 120).Festoon(-3, 4, 3, 4)
            .Stone(2.4f, width: 3.4f).Coin()
            .Gap(1.5f).Floe(sweep: 6, seconds: 3).Coin()
            .Gap(1.5f).Ground(14, 12).Coins(4).Prop(TealHut, 4, 2, yaw: -120).Prop(FestiveTree, -4, 1).Festoon(-3, 6, 3, 6)
            .Bridge(9, 3).Rails().Coins(3)
            .Island(7).Flanked(Lamp, 2.4f, 1)
            .Gap(1.5f).Floe(sweep: 7, seconds: 3).Coin()
            .Gap(1.5f).Floe(sweep: 7, seconds: 3, phase: 0.5f).Coin()
            .Stone(1.5f, width: 3.4f).Coin()
            .Gap(2.4f).Ground(12, 18).Checkpoint().Prop(Chalet, -6.2f, 2.5f, yaw: 110).Prop(Sledge, 4, 3.5f, yaw: 30)
            .Prop(Snowman, 6, 4, yaw: -140).Flanked(Lamp, 2.2f, 5.3f)
            .Islet(
                new(0, -PierHeight, 7 + LakeWidth / 2), LakeWidth, LakeWidth, ice => Furnish(ice.Remember(out lake)), Lake,
                isRound: true)
            .Bridge(13, 3).Coins(4)
            .Gap(3).Enter(lake)
            .Tnt(-11, -7).Coins(3, -11, 0).Tnt(-10, 11).Coins(2, -4, 15.5f, yaw: 60).Chest(0, 17.5f)
            .Tnt(10, 11).Coins(3, 11, 0).Tnt(11, -7)
            .Via(4, -6).SafeZone(0, 1);
    }

    /// <summary>
    /// The islet at the end rises by PierHeight, back to the pier's level, and its 5 is half of its
    /// length of 10, so that it begins at the edge of the ice.
    /// </summary>
    private static void Furnish(Course course) => course
        .Arena()
        .Prop(Den, -Shore, 0, yaw: 90).Spawner(-15.5f, 0, count: 2).Fighter(-15, -4).Fighter(-13, -7, speed: 3.4f)
        .Prop(Den, Shore, 0, yaw: -90).Spawner(15.5f, 0, count: 2).Fighter(15, -4, speed: 3.4f).Fighter(13, -7)
        .Prop(PinkHut, -6.5f, 3, yaw: 150).Prop(TealHut, 6.5f, 3, yaw: -150).Prop(FestiveTree, 0, 9)
        .Prop(FishingHole, -7, -13).Prop(FishingHole, 6, -11).Prop(FishingHole, -6, 8)
        .Flanked(Lamp, 7.5f, -18.5f).Flanked(Lamp, 18.5f, -7.5f).Flanked(Lamp, 18.5f, 7.5f).Flanked(Lamp, 7.5f, 18.5f)
        .Festoon(-8, 5.5f, -1.5f, 11).Festoon(8, 5.5f, 1.5f, 11)
        .Flanked(Snowman, 13.5f, -13).Flanked(Spruce, 13.5f, 13.2f)
        .Islet(new(0, PierHeight, LakeWidth / 2 + 5), 10, 22, shore => shore
            .Prop(Chalet, -7, 0, yaw: 170).Prop(BlueChalet, 0, 1, yaw: 180).Prop(Chalet, 7, 0, yaw: 190));

    private static void SkateMarks(MeshBuilder mesh, Vector2 size)
    {
        // A stroke is 0.27 of the radius long and the pitch is 2 pi / 22, or 0.286 of it, which
        // leaves a thin gap. The count is even so that the stagger by i % 2 closes around the
        // loop.
        const int strokes = 22;
        mesh.Disc(default, size.X * 0.47f, Palette.Ice.With(Surface.Ice).Glowing(0.5f), Faces.Top, sides: 16);
        var scratch = Palette.White.Glowing(0.4f);
        (Vector3, float)[] loops = [(new(-7, 0, 2), 7), (new(7, 0, 2), 7), (new(1, 0, -5), 10)];
        // The first two loops touch at (0, 2) and form an eight. The third reaches furthest, about
        // 15.4 from the centre, still within the disc's 18.8 on a lake 40 wide.
        foreach (var (middle, radius) in loops)
        {
            mesh.At(middle, loop => loop.Around(strokes, (stroke, i) => stroke
                .Decal(new(0, 0, radius + i % 2 * 0.3f), new(radius * 0.27f, 0.08f), scratch, Faces.Top, layer: 2)));
        }
    }
}
