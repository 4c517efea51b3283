/*
 * Builds a terrace and sets five stands on it in the same spot, all hidden, for the caller to show
 * by turns. Each stand has its own method, which draws the fixed scenery as one model and then
 * adds the coins, saws, foes, fires or other pieces as children. The stands hang under a node
 * raised by Floor, so y = 0 in each builder is the top of the terrace.
 */
namespace Tamsel.Content;

/// <summary>Five little scenes, one for each kind of level, that take turns at the back of the menu. They face +z.</summary>
internal static class MenuStands
{
    private const float Floor = 0.5f;

    /// <summary>
    /// A quarter turn about x, which stands a flat ring up to face along z.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <returns>All hidden: course, trap run, fight, heart hunt and chase.</returns>
    public static List<SceneObject> AddTo(SceneObject parent)
    {
        var stone = Palette.Stone.With(Surface.Bricks).Topped(Palette.StoneLight, Surface.Slabs);
        parent.AddChild(Meshes.Model("Terrace", mesh => mesh.Block(default, new(9, Floor, 4.6f), stone, bevel: 0.08f)));

        var top = parent.AddChild("Top", new(0, Floor, 0));
        List<SceneObject> stands = [Course(), TrapRun(), Fight(), LoveRun(), Chase()];
        // ConvertAll keeps the order of the list above. The result is documented by position, so
        // reordering the stands changes what a caller gets at each index.
        return stands.ConvertAll(stand => top.AddChild(stand).Hidden());
    }

    private static SceneObject Course()
    {
        // Shared by the slabs and the coins, so that moving a step takes its coin along.
        Vector3[] steps = [new(3.5f, 0.9f, 1), new(2.2f, 2.2f, 0), new(0.4f, 3.7f, -0.8f), new(-1.6f, 3.2f, -0.4f)];
        // The hoist edge at x = -3.3 - 0.36 = -3.66 falls inside the pole, which reaches from
        // -3.76 to -3.64, so no gap shows.
        Vector2[] pennant = [new(-0.36f, -0.42f), new(0.85f, 0), new(-0.36f, 0.42f)];
        var stand = Meshes.Model("Course stand", mesh =>
        {
            // The four steps take colours 1, 3, 5 and 7, so a fifth step would need a Rainbow of
            // at least ten colours.
            foreach (var (i, step) in steps.Index())
                mesh.Box(step, new(1.3f, 0.34f, 1.3f), Palette.Rainbow[i * 2 + 1].Glowing(0.15f), bevel: 0.08f);

            mesh.Block(new(-3.3f, 0, 0), new(1.7f, 1.9f, 1.7f), Palette.Soil.With(Surface.Rock).Footed())
                .Block(new(-3.3f, 1.9f, 0), new(1.9f, 0.3f, 1.9f), Palette.GrassDark.Topped(Palette.Grass), bevel: 0.07f)
                .Prism(new(-3.7f, 2.2f, 0), 0.06f, 2.3f, Palette.White, sides: 5)
                .Ball(new(-3.7f, 4.55f, 0), 0.13f, Palette.Gold, sides: 6)
                .Plate(new(-3.3f, 3.95f, 0), pennant, 0.06f, Palette.Goal.Glowing(0.3f));
        });

        foreach (var step in steps)
            stand.AddMesh("Coin", PickupModels.Coin, step + Vector3.UnitY * 0.8f).Add<Bobber>();

        return stand;
    }

    private static SceneObject TrapRun()
    {
        var stand = Meshes.Model("Trap stand", mesh =>
        {
            mesh.Block(new(0, 0, -1.6f), new(8.4f, 3.6f, 0.7f), Palette.StoneDark.With(Surface.Bricks).Footed())
                .Decal(new(0, 1.3f, -1.25f), new(2.6f, 2.6f), Palette.Ink);
            // One count from -4 to 4 serves three rows of nine. The battlements reach x = 3.92 on
            // a wall that ends at 4.2, the bars stay within 1.2 in a doorway 1.3 to each side, and
            // the spikes stand in front.
            for (int i = -4; i <= 4; i++)
            {
                mesh.Block(new(i * 0.98f, 3.6f, -1.6f), new(0.58f, 0.5f, 0.8f), Palette.StoneLight)
                    .Block(new(i * 0.3f, 0, -1.2f), new(0.08f, 2.6f, 0.08f), Palette.Steel)
                    .Cone(new(i * 0.95f, 0, 1.7f), 0.26f, 0.62f, Palette.Danger.Glowing(0.2f), sides: 4);
            }
        });

        // The outer node does the wheeling and the blade inside it has a fixed quarter turn, so
        // the spin doesn't overwrite the way the blade faces.
        foreach (int side in (int[])[-1, 1])
            stand.AddChild("Saw", new(side * 2.9f, 2.3f, -1.1f)).Wheeling(secondsPerTurn: 3)
                .AddMesh("Blade", HazardModels.SawBlade(1.05f)).Placed(default, 90);

        stand.AddChild(Foes.Guard().Placed(new(-2.4f, 0, 0.8f), yaw: 20));
        return stand;
    }

    private static SceneObject Fight()
    {
        var stand = Meshes.Model("Fight stand", mesh => mesh
            .Block(new(0, 0, -1.7f), new(5.2f, 2.9f, 1), Palette.Barn.With(Surface.Panels.Scaled(0.3f)).Footed())
            .Taper(new(0, 2.9f, -1.7f), new(5.9f, 1.7f, 1.3f), new(0.5f, 1.3f), Palette.Straw.With(Surface.Planks))
            .Decal(new(0, 1.1f, -1.2f), new(2, 2.2f), Palette.Cocoa));

        // The third keg sits 1 higher, at x = 3 midway between the lower two, so it rests on both.
        foreach (var place in (Vector3[])[new(3.6f, 0.5f, 1), new(2.4f, 0.5f, 1.2f), new(3, 1.5f, 1.1f)])
            stand.AddMesh("Keg", PickupModels.Tnt, place);

        stand.AddChild(Foes.Brute(0).Placed(new(-2.5f, 0, 1.2f), yaw: 15, scale: 1.15f));
        stand.AddChild(Foes.Brute(1).Placed(new(-3.8f, 0, 0), yaw: 25, scale: 1.15f));
        return stand;
    }

    private static SceneObject LoveRun()
    {
        var hedge = Palette.Hedge.With(Surface.Leaves).Footed();
        var stand = Meshes.Model("Heart stand", mesh => mesh
            .Ring(new(0, 1.7f, -1.6f), 1.7f, 2.4f, 0.8f, hedge, 12, Upright)
            .Plate(new(0, 4.35f, -0.7f), Outlines.Heart(0.75f), 0.2f, Palette.Heart.Glowing(0.5f), bulge: 0.15f)
            .Mirrored(side =>
            {
                side.Block(new(3.2f, 0, -1.2f), new(2.2f, 1.7f, 1), hedge, bevel: 0.18f);
                for (int i = 0; i < 4; i++)
                {
                    // Blossoms follow a circle of radius 2.05, halfway between the arch's 1.7 and
                    // 2.4, at angles from -0.1 to 1.25 radians. Mirroring fills the other side.
                    var (sin, cos) = MathF.SinCos(i * 0.45f - 0.1f);
                    side.Ball(new(2.05f * cos, 1.7f + 2.05f * sin, -0.75f), 0.2f, Palette.Blush, sides: 5)
                        .Block(new(1.9f + i * 0.7f, 0, 1.8f), new(0.2f, 0.8f, 0.08f), Palette.White);
                }

                // The rail runs from x = 1.65 to 4.25, past the posts at 1.9 to 4.0, and lies just
                // behind them.
                side.Box(new(2.95f, 0.5f, 1.74f), new(2.6f, 0.12f, 0.06f), Palette.White);
            }));

        foreach (var place in (Vector3[])[new(3.3f, 2.6f, 0), new(-3.3f, 2.6f, 0), new(2, 1.5f, 1), new(-2, 1.5f, 1)])
            stand.AddMesh("Heart", PickupModels.Heart, place).Scaled(0.8f).Add<Bobber>();

        return stand;
    }

    private static SceneObject Chase()
    {
        var masonry = Palette.Sandstone.With(Surface.Bricks).Footed(0.2f).Topped(Palette.Moss);
        var stand = Meshes.Model("Chase stand", mesh =>
        {
            // Each tier starts where the one below ends and is 1.5 narrower: 8.2 wide at the
            // bottom, 2.2 at the top, which ends at 5 * 0.85 = 4.25.
            for (int tier = 0; tier < 5; tier++)
                mesh.Block(new(0, tier * 0.85f, -1.3f), new(8.2f - tier * 1.5f, 0.85f, 1.9f - tier * 0.2f), masonry);

            mesh.Plate(new(0, 4.75f, -1.2f), Outlines.Star(0.55f, 0.36f, 8), 0.14f, Palette.Gold.Glowing(0.6f), bulge: 0.08f)
                .Prism(new(3.3f, 0, 1.2f), 0.28f, 1.3f, Palette.Stone.Footed(), sides: 6)
                .Cone(new(3.3f, 1.3f, 1.2f), 0.25f, 0.3f, Palette.Iron, top: 0.48f);
        });

        // The fire starts at the rim of the iron bowl, 1.3 + 0.3 = 1.6, and has to be moved along
        // with it.
        stand.AddEffect(Effects.Fire, new(3.3f, 1.6f, 1.2f), scale: 0.65f);
        stand.AddChild(Foes.Idol().Placed(new(-2.7f, 0, 1.1f), yaw: 15, scale: 0.6f));
        return stand;
    }
}
