/*
 * Lays out the fight with the dragon on one round trip of an island. Lay starts the course, makes
 * the LevelElderDragon, and then sends four side trips outward, each ending in a Tower that adds
 * its water to that level's WaterList. The egg comes last, holding the dragon that AddDragon
 * builds, and the cage around it is handed to the level. The level object is thus the shared
 * state: it has to exist before the first Tower, and Start has to run before it. The remaining
 * methods only draw.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>An island under the stars: the caged egg in its middle, four fires on four towers and the dragon above.</summary>
internal static class DragonLevel
{
    private const float Width = 32;
    private const float TowerWidth = 7;
    private const float FlightRadius = 10;
    private const float FlightHeight = 6;
    private const float CameraPitch = 11;
    private const float CageRadius = 2.4f;
    /// <summary>
    /// Explosion spaces its blasts for this count: z runs -3, -1, 1, 3, centred on the dragon.
    /// Another count needs another offset there.
    /// </summary>
    private const int Explosions = 4;

    // The blinking steps are taken up and down again, so they come and go together.
    private const float BlinkSeconds = 3.4f;

    // Below the dragon, so that its fall stays in the picture.
    private static readonly Vector3 DeathFocus = new(1.5f, -1.6f, 0);

    private static readonly Deck Moor = new(
        Palette.Mint, Surface.Turf, Palette.Teal, Palette.Basalt.With(Surface.Rock), Underside.Floating)
    {
        Trim = DeckShapes.Fringe(Palette.Teal),
    };

    private static readonly Deck Masonry = new(
        Palette.Cream, Surface.Tiles, Palette.Sandstone, Palette.Adobe.With(Surface.Bricks).Glowing(0.25f), Underside.Cliff);

    /// <summary>
    /// Three shards share a foot, each shorter and leaning further than the one before: 1.5, 1.15
    /// and 0.8 high at 8, 18 and 28 degrees. The colour is rolled for each shard.
    /// </summary>
    private static readonly CourseProp Crystal = new((mesh, dice) => mesh.Around(3, (shard, i) => shard.Lathe(
        new(0, 0, 0.25f), [new(0.2f, 0), new(0.32f, 0.9f - 0.2f * i), new(0, 1.5f - 0.35f * i)],
        (dice.Chance(0.5f) ? Palette.Cyan : Palette.Lilac).Glowing(0.7f), sides: 4, turn: new(8 + 10 * i, 0, 0))), 0.6f);

    private static readonly CourseProp Menhir = new((mesh, _) => mesh
        .Taper(default, new(2.6f, 2.7f, 1.2f), new(1.9f, 0.9f), Palette.Stone.With(Surface.Rock).Footed(), omit: Faces.Bottom)
        .Around(2, (face, _) =>
            face.Box(new(0, 1.5f, 0.48f), new(0.7f, 0.7f, 0.2f), Palette.Cyan.Glowing(), turn: new(0, 0, 45))),
        1.6f, new Bounds(new(-1.2f, 0, -0.55f), new(1.2f, 2.7f, 0.55f)));

    private static readonly CourseProp Spire = new((mesh, dice) =>
    {
        // Rolled before the crystal draws from the same dice, and kept because the crystal has to
        // sit at exactly this height.
        float height = dice.Range(8f, 22);
        mesh.Cone(default, 3.5f, height, Palette.Lilac.With(Surface.Rock).Footed(0.7f).Topped(Palette.Mint), top: 1.6f, sides: 5)
            .At(Vector3.UnitY * height, top => Crystal.Draw(top, dice), scale: 2.5f);
    }, 4);

    /// <summary>
    /// Has to stay below Moor, Masonry and Spire: static fields are set in the order they stand,
    /// and this one reads all three.
    /// </summary>
    public static readonly LevelRow Row = new(LevelRow.Dragon, GameType.ElderDragon, SkyBoxType.Night, Meadow.World with
    {
        Ground = Moor,
        Stone = Masonry.Afloat,
        Mover = Masonry with { Top = Palette.Cyan, Underside = Underside.Plate },
        Sea = Palette.Navy.With(Surface.Water),
        Shore = Palette.Lilac,
        Depth = 12,
        Skyline = [Spire],
    }, Lay);

    private static void Lay(Course course)
    {
        // Stones and crystals stand at 22.5 degrees and every 45 from there, which keeps them
        // between the paved spokes on the diagonals and the straight ways. The stones alternate
        // between 9 and 10.5 from the middle.
        course.Start(deck: course.World.Stone).Shelter().Paving(7).Island(Width).Draw(Runes)
            .Repeat(8, i => course.PutAround(Menhir, 22.5f + 45 * i, 9 + i % 2 * 1.5f).PutAround(Crystal, 22.5f + 45 * i, 14.5f));
        // Reads the respawn of the first route point, which is there only once Start has run.
        var level = course.Root.Add(new LevelElderDragon { StevePosition = course.Route.Points[0].Respawn! });
        course.Root.Add(new LevelCamera { Pitch = CameraPitch });
        LevelPanels.AddDragon(course.Root);

        // The stops lie 13.5 from the middle, 2.5 inside the island's half width of 16. The trips
        // turn by -135, -45, 45 and 135 from one unchanged heading, so the towers stand off the
        // four diagonals.
        course.Via(0, -13.5f)
            .SideTrip(trip => trip.Turn(-135).Paving(3).Stairs(4, 3).Tower(level)).Via(-13.5f, 0)
            .SideTrip(trip => trip
                .Turn(-45).Stone(2, rise: 1).Stone(2, rise: 1, side: 1.5f).Stone(2, rise: 1, side: -1.5f)
                .Gap(2, rise: 1).Tower(level)).Via(0, 13.5f)
            .SideTrip(trip => trip
                .Turn(45).Ramp(8, 2, width: 1.6f, course.World.Stone).Stone(2.2f, rise: 1).Gap(2.2f, rise: 1)
                .Tower(level)).Via(13.5f, 0)
            .SideTrip(trip => trip
                .Turn(135).Gap(1.8f, rise: 1).Blinker(BlinkSeconds).Gap(1.8f, rise: 1).Blinker(BlinkSeconds)
                .Gap(1.8f, rise: 1).Tower(level));

        var egg = course.Prize("Egg", 0, 0, Meshes.Of(Egg));
        egg.Add(new Item_Egg { Dragon = course.AddDragon(), Explosion = Effects.Blast });
        level.Cage = course.Put("Cage", 0, 0).Showing(Cage);
        // A square of 4.2 stands in for the round cage: its sides lie 2.1 from the middle, just
        // within the bars at 2.35, and its corners reach about 2.97.
        level.Cage.AddBarrier(default, new Vector3(CageRadius * 1.75f, 5, CageRadius * 1.75f));
    }

    /// <summary>
    /// The yaw serves twice, for the place on the circle and for the prop's own turn, so a prop
    /// keeps the same side towards the middle.
    /// </summary>
    private static Course PutAround(this Course course, CourseProp prop, float yaw, float radius)
    {
        var place = Maths.Heading(yaw) * radius;
        return course.Prop(prop, place.X, place.Z, yaw);
    }

    // A dome on which fireballs burst, so that the start is safe.
    private static Course Shelter(this Course course)
    {
        // Dome, trigger and ring share this radius, so the line on the ground shows where the
        // trigger ends.
        const float radius = 3;
        var dome = course.Put("Shelter", 0, 0)
            .Showing(mesh => mesh.Dome(default, radius, radius, Palette.Goal.WithAlpha(0.14f).Glowing(), sides: 12));
        dome.Tag = Tags.SafeZone;
        dome.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return course.Draw(mesh => mesh.Ring(default, radius - 0.1f, radius + 0.1f, 0.06f, Palette.Goal.Glowing()));
    }

    private static Course Tower(this Course course, LevelElderDragon level)
    {
        const float brazier = 1.6f, bucket = -0.8f;
        // Of the eight parapet sides, 45 degrees apart, the fourth after the front one is the
        // back, where the path arrives. It stays open.
        const int entrance = 4;
        course.Island(TowerWidth, Masonry).Via(0, bucket).Draw(mesh => mesh
            .Lathe(
                new(0, 0, brazier), [new(0.9f, 0), new(0.5f, 0.5f), new(1.2f, 1.2f), new(0, 1.1f)],
                Palette.Iron.Topped(Palette.Ash))
            .Around(8, (side, i) =>
            {
                if (i != entrance)
                    side.Block(new(0, 0, TowerWidth / 2 - 0.3f), new(1.5f, 0.8f, 0.5f), Masonry.Under.Topped(Palette.Cream));
            }));
        course.Put("Brazier", 0, brazier).AddSolid(default, new Vector3(1.5f, 1.2f, 1.5f));

        // The bucket hangs under the fire's object, so that it is gone with it.
        var fire = course.Put("Fire", 0, brazier, y: 1.1f)
            .Showing(mesh => mesh.Cone(default, 0.9f, 1.8f, Palette.Flame.Glowing(), sides: 5));
        fire.AddEffect(Effects.Fire, scale: 2.8f);
        // The position is relative to the fire, so the brazier's is taken off: -0.8 - 1.6 = -2.4
        // brings the bucket over the water trigger, 1 above the floor.
        fire.AddMesh("Bucket", PickupModels.Bucket, new Vector3(0, -0.1f, bucket - brazier)).Add<Bobber>();
        var water = course.Put("Water", 0, bucket).WithTrigger(default, new Vector3(1.4f, 2, 1.4f));
        level.WaterList.Add(water.Add(new Item_Water { Fire = fire, Explosion = Effects.Steam }));
        return course;
    }

    private static ElderDragon AddDragon(this Course course)
    {
        // The dragon becomes a child of whatever owns the course's last object, so the calls made
        // before this one decide where it hangs.
        var dragon = course.Last.Owner.AddChild(Dragon.Build());
        dragon.Add(new SplineFollower
        {
            Points = [.. Enumerable.Range(0, 8).Select(FlightPoint)],
            Speed = 4,
            IsLooping = true,
        });

        var camera = dragon.AddChild("Camera", new Vector3(11, 3, 13.5f)).Hidden();
        // Both points are in the dragon's space, hence the local rotation. The camera's position
        // must be set first, as the direction is taken from it.
        camera.Transform.LocalRotation = Maths.LookRotation(DeathFocus - camera.Transform.LocalPosition);
        camera.Add<Camera>();
        return dragon.Add(new ElderDragon
        {
            Camera = camera,
            Bullet = ClassicPooled.FireBall,
            GunTip = dragon.Require<Figure>()[Dragon.MouthJoint].Transform,
            ExplosionList = [.. Enumerable.Range(0, Explosions).Select(Explosion)],
        });

        // Eight points 45 degrees apart close the circle. Their heights alternate between 6 and
        // 6.8, and the even count carries that across the seam.
        static Vector3 FlightPoint(int i) =>
            Maths.Heading(45 * i - 45) * FlightRadius + Vector3.UnitY * (FlightHeight + i % 2 * 0.8f);

        // From tail to head, on alternate flanks.
        SceneObject Explosion(int i) =>
            dragon.AddEffect(Effects.Blast, new Vector3(i % 2 * 3 - 1.5f, 0.5f, 2 * i - 3), scale: 1.6f).Owner.Hidden();
    }

    /// <summary>
    /// Each spoke is centred 11 out and 9.6 long, so it runs from 6.2, the outer edge of the ring,
    /// to 15.8, just inside the island's edge at 16.
    /// </summary>
    private static void Runes(MeshBuilder mesh) => mesh
        .Disc(default, 6, Palette.Cream.With(Surface.Tiles), Faces.Top, sides: 16)
        .Ring(default, 5.9f, 6.2f, 0.04f, Palette.Cyan.Glowing(0.8f), sides: 16)
        .Ring(default, 0.7f, 1.3f, 0.3f, Palette.Straw.With(Surface.Leaves.Scaled(0.3f)), sides: 8)
        .Around(4, (spoke, _) => spoke.At(default, path =>
            path.Decal(new(0, 0, 11), new(2.2f, 9.6f), Palette.Cream.With(Surface.Tiles), Faces.Top), yaw: 45));

    private static void Egg(MeshBuilder mesh) => mesh
        .Egg(new(0, 0.2f, 0), new(0.62f, 0.85f, 0.62f), Palette.Gold.Glowing(0.6f), sides: 10)
        .Around(5, (spot, i) => spot.Box(
            new(0, 0.05f + i % 2 * 0.35f, 0.52f), new(0.24f, 0.24f, 0.16f), Palette.Verdigris.Glowing(0.6f),
                turn: new(0, 0, 45)));

    /// <summary>
    /// The upper beams lean in from the bars to meet at 4.6, where the ball covers their ends.
    /// </summary>
    private static void Cage(MeshBuilder mesh) => mesh
        .Ring(default, CageRadius - 0.2f, CageRadius + 0.2f, 0.3f, Palette.Copper)
        .Ring(new(0, 3, 0), CageRadius - 0.12f, CageRadius + 0.12f, 0.2f, Palette.Copper)
        .Around(12, (bar, _) => bar
            .Beam(new(0, 0, CageRadius - 0.05f), new(0, 3, CageRadius - 0.05f), 0.13f, Palette.Copper.Glowing(0.3f))
            .Beam(new(0, 3.1f, CageRadius - 0.05f), new(0, 4.6f, 0), 0.13f, Palette.Copper.Glowing(0.3f)))
        .Ball(new(0, 4.8f, 0), 0.4f, Palette.Gold.Glowing(0.5f), sides: 6);
}
