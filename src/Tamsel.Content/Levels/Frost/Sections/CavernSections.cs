/*
 * Closes a stretch of the way in a cave, and adds a crusher that fits it. Cavern notes which slabs
 * its callback lays and puts off Enclose, which needs the finished route. Enclose then sorts a
 * square grid around those slabs into rock, roof and nothing, and draws each cell with Rock or
 * Roof. Only rock cells become solid. Both drawing methods ask about their neighbours, so that
 * edges are dressed only where they can be seen.
 */
namespace Tamsel.Content;

/// <summary>The icicle cave: rock that is piled up around the way, and a roof over it.</summary>
public static class CavernSections
{
    private const float Cell = 4;
    /// <summary>
    /// The middle of a rock cell stays farther than this from every slab. Half a cell uses up 2 of
    /// it, and the spires at the rock's foot jut out by up to 1.4 more, so a lower value brings
    /// rock into the way.
    /// </summary>
    private const float RockClearance = 4;
    private const float RockReach = 9;
    private const float RoofHeight = 7;

    // Above the camera, which a row of lower jaws would push into the hero's back.
    private const float JawHeight = 4.5f;

    /// <summary>
    /// In the order in which Around turns its four sides, beginning with +z. With another order the
    /// walls and icicles would be put on the wrong sides of a cell.
    /// </summary>
    private static readonly (int X, int Z)[] Neighbours = [(0, 1), (1, 0), (0, -1), (-1, 0)];
    private static readonly Color[] Rocks =
        [Palette.Navy, Color.Lerp(Palette.Navy, Palette.Indigo, 0.4f), Palette.Indigo.Darker(0.3f)];

    /// <summary>Encloses the floors that are laid inside, which must lie within about a metre of the start's height.</summary>
    public static Course Cavern(this Course course, Action<Course> inside)
    {
        int first = course.Route.Slabs.Count;
        inside(course);
        // The range is a list of its own, so slabs that are laid after the cave do not get into
        // it.
        var floors = course.Route.Slabs[first..];
        return course.Later(() => Enclose(course, floors));
    }

    /// <summary>A slab of ice with teeth that slams down on the floor.</summary>
    public static Course IceCrusher(this Course course, float z, float phase = 0, float seconds = 1.4f) =>
        course.Crusher(z, seconds, phase, lift: JawHeight, look: (mesh, size) => mesh
            .Block(new(0, 0.7f, 0), size with { Y = size.Y - 0.7f }, Palette.Ice.With(Surface.Ice).Glowing(0.3f), bevel: 0.12f)
            .Block(new(0, 0.55f, 0), new(size.X + 0.06f, 0.22f, size.Z + 0.06f), Palette.Danger.Glowing(0.4f))
            .EachSide(new(size.X, size.Z), (side, length, distance) => side
                .IcicleRow(new(0, 0.56f, distance), length, 0.7f, Palette.Danger.Glowing(0.4f))));

    private static void Enclose(Course course, List<Slab> floors)
    {
        // Only the middles of the slabs are gathered, so the box grows by twice the reach to leave
        // room for the slabs' own size.
        var extent = floors.Aggregate(Bounds.Empty, (bounds, slab) => bounds.Including(slab.Middle.Position))
            .Grown(2 * RockReach);
        HashSet<(int X, int Z)> covered = [], rock = [];
        for (int x = (int)(extent.Min.X / Cell); x <= extent.Max.X / Cell; x++)
        {
            for (int z = (int)(extent.Min.Z / Cell); z <= extent.Max.Z / Cell; z++)
            {
                // Cells are measured at height 0, and the roof hangs at a fixed height above that,
                // which is why the floors must stay near the start's height.
                var middle = new Vector3(x * Cell, 0, z * Cell);
                if (floors.Min(slab => slab.DistanceTo(middle)) > RockReach)
                    continue;

                covered.Add((x, z));
                // This asks all slabs of the route, not just those inside, so that the rock leaves
                // the entrance and the exit free. A cell 6 from the nearest slab is rock, one at 3
                // has only a roof, and one 10 from the cave's floors is left out.
                if (course.Route.Slabs.Min(slab => slab.DistanceTo(middle)) > RockClearance)
                    rock.Add((x, z));
            }
        }

        var solid = course.Root.AddChild("Cavern");
        // A second pass, because a cell's look depends on neighbours that the first pass may not
        // have reached yet.
        foreach (var cell in covered)
        {
            var middle = new Vector3(cell.X * Cell, 0, cell.Z * Cell);
            (int, int) Beside(int side) => (cell.X + Neighbours[side].X, cell.Z + Neighbours[side].Z);
            if (!rock.Contains(cell))
            {
                // A side is open only at the rim of the cave. Beside rock it needs no edge, since
                // the rock closes it.
                course.Scenery.At(middle, mesh => Roof(mesh, course.Dice, isOpen: side => !covered.Contains(Beside(side))));
                continue;
            }

            // The box stands on the sea and ends at the roof: with the sea at -3 it is 10 tall.
            // The drawn rock rises 0.3 to 2.5 higher.
            solid.AddSolid(middle with { Y = course.SeaLevel }, new Vector3(Cell, RoofHeight - course.SeaLevel, Cell));
            course.Scenery.At(middle, mesh => Rock(mesh, course, isBare: side => !rock.Contains(Beside(side))));
        }
    }

    // The roof has no upper side, so that the cave can be looked into from above.
    private static void Roof(MeshBuilder mesh, Dice dice, Func<int, bool> isOpen)
    {
        mesh.Decal(Vector3.UnitY * RoofHeight, new(Cell), Palette.Navy.Darker(0.3f).With(Surface.Rock), Faces.Bottom, layer: 0);
        // At most 1.6 from the middle and 0.3 thick, the icicle stays within its cell, whose edge
        // is at 2.
        var root = new Vector3(dice.Range(-1.6f, 1.6f), RoofHeight, dice.Range(-1.6f, 1.6f));
        mesh.Icicle(root, dice.Range(0.18f, 0.3f), dice.Range(0.7f, 1.4f), Palette.IceDeep.Glowing(0.4f), sides: 3);
        mesh.Around(4, (face, side) =>
        {
            if (!isOpen(side))
                return;

            face.Block(
                new(0, RoofHeight - 0.6f, Cell / 2 - 0.5f), new(Cell, 2, 1), Rocks[0].With(Surface.Rock).Topped(Palette.Snow))
                .IcicleRow(new(0, RoofHeight - 0.6f, Cell / 2), Cell, 1.4f, Palette.Ice.Glowing(0.4f));
        });
    }

    private static void Rock(MeshBuilder mesh, Course course, Func<int, bool> isBare)
    {
        var (dice, foot) = (course.Dice, Vector3.UnitY * course.SeaLevel);
        var paint = dice.Pick(Rocks).With(Surface.Rock).Footed().Topped(Palette.Snow, Surface.Snow);
        mesh.Block(foot, new(Cell, RoofHeight + dice.Range(0.3f, 2.5f) - foot.Y, Cell), paint, omit: Faces.Bottom);
        mesh.Around(4, (face, side) =>
        {
            // Sides against other rock are hidden and stay plain. Those toward a roofed cell or
            // the open are dressed.
            if (!isBare(side))
                return;

            var wall = new Vector3(dice.Range(-1f, 1), 0, Cell / 2);
            var crystal = (dice.Chance(0.5f) ? Palette.Cyan : Palette.Magenta).Lighter(0.2f).Glowing(0.6f).Footed(0.5f);
            face.Spire(wall + foot, dice.Range(0.9f, 1.4f), dice.Range(3f, 7), paint, sides: 5)
                .IcicleRow(new(0, RoofHeight, Cell / 2 + 0.05f), Cell, dice.Range(2.5f, 5), Palette.IceDeep.Glowing(0.3f));
            if (dice.Chance(0.5f))
            {
                // The change applies to wall before foot is added. It flips x, so the crystals
                // stand across from the spire: one at 0.6 puts them at -0.6, and 0.5 farther out.
                var vein = foot + wall with { X = -wall.X, Z = wall.Z + 0.5f };
                face.Shard(vein, 0.5f, dice.Range(4f, 6), crystal, new(5, 20, 0))
                    .Shard(vein, 0.4f, dice.Range(2.5f, 4), crystal, new(16, -65, 0));
            }
        });
    }
}
