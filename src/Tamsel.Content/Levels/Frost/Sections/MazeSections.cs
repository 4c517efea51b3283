using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Hedge mazes, drawn as text.</summary>
public static class MazeSections
{
    // From a lane's middle to that of the hedge beside it.
    private const float Pitch = 2.6f;
    private const float HedgeHeight = 1.65f;
    private const float BarrierHeight = 4;
    private const float HedgeThickness = 1.1f;
    private const float PadWidth = 3;
    private const float PadHeight = 0.08f;

    // Whatever stands in a lane stands this far toward one corner of its cell, and the way keeps as far toward the other.
    private const float Dodge = 0.8f;

    private static readonly (int Row, int Column)[] Steps = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    private static Mesh Balloon => Meshes.Cached("frost heart balloon", mesh => mesh
        .Beam(new(0, 1.3f, 0), new(0, 3, 0), 0.03f, Palette.Cream)
        .Plate(new(0, 3.4f, 0), Outlines.Heart(0.6f), 0.1f, Palette.Heart.Glowing(0.7f), bulge: 0.25f));

    /// <summary>
    /// A floor with a maze on it, entered at the bottom of its plan and left at the top. In the plan # is hedge, o a coin,
    /// X a standing enemy, S a snowman and L a lamp. The digits are hearts and C the chest, which the way visits in order.
    /// F is a checkpoint, in a lane that the way passes once.
    /// </summary>
    public static Course Maze(this Course course, Deck deck, string plan)
    {
        string[] rows = plan.Split('\n');
        (int Row, int Column) entrance = (rows.Length - 1, rows[^1].IndexOf(' ')), exit = (0, rows[0].IndexOf(' '));
        course.GroundAside(-Place(rows, entrance).X, rows.Length * Pitch - 1, rows[0].Length * Pitch - 1, deck);
        PlantHedges(course, rows);
        foreach (var cell in Cells(rows))
            Furnish(course, rows[cell.Row][cell.Column], Place(rows, cell));

        var from = entrance;
        foreach (var stop in Cells(rows).Where(cell => char.IsDigit(Mark(cell)) || Mark(cell) == 'C').OrderBy(Mark).Append(exit))
        {
            foreach (var cell in Lanes(rows, from, stop))
            {
                var place = Place(rows, cell);
                if (Mark(cell) == 'F')
                    course.Islet(place with { Y = PadHeight }, PadWidth, PadWidth, pad => pad.Checkpoint(), course.World.Stone);
                else
                    course.Via(place.X - Dodge, place.Z - Dodge);
            }

            from = stop;
            AddPrize(course, Mark(stop), Place(rows, stop));
        }

        return course.Shift(Place(rows, exit).X);

        char Mark((int Row, int Column) cell) => rows[cell.Row][cell.Column];
    }

    /// <summary>A heart with a balloon on it, which shows over the hedges until it is taken.</summary>
    public static Course BalloonHeart(this Course course, float x = 0, float z = 0)
    {
        course.Heart(x, z).Root.Require<Level_Love>().Items[^1].Owner.AddMesh("Balloon", Balloon).Spinning(4);
        return course;
    }

    private static Course AddPrize(Course course, char mark, Vector3 place) =>
        mark == 'C' ? course.Chest(place.X, place.Z) : char.IsDigit(mark) ? course.BalloonHeart(place.X, place.Z) : course;

    private static Course Furnish(Course course, char mark, Vector3 place) => mark switch
    {
        'o' => course.Coin(place.X, place.Z),
        'X' => course.Standing(place.X + Dodge, place.Z + Dodge, yaw: 45),
        'S' => course.Prop(FrostProps.Snowman, place.X + Dodge, place.Z + Dodge, yaw: -135),
        'L' => course.Prop(FrostProps.Lamp, place.X + 2 * Dodge, place.Z + 2 * Dodge),
        _ => course,
    };

    private static void PlantHedges(Course course, string[] rows)
    {
        bool IsHedge(int row, int column) => rows.ElementAtOrDefault(row)?.ElementAtOrDefault(column) == '#';
        foreach (var (row, column) in Cells(rows).Where(cell => IsHedge(cell.Row, cell.Column)))
        {
            foreach (var (down, right) in Steps[1..3].Where(step => !IsHedge(row - step.Row, column - step.Column)))
            {
                int run = 0;
                while (IsHedge(row + down * (run + 1), column + right * (run + 1)))
                    run++;

                Vector3 from = Place(rows, (row, column)), to = Place(rows, (row + down * run, column + right * run));
                if (run > 0)
                    Plant(course, from, to);
            }
        }
    }

    // Low enough to keep the hero in view behind it, and so it needs a barrier to keep jumpers off its top.
    private static void Plant(Course course, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to), yaw = (to - from).Yaw();
        var (middle, dice) = ((from + to) / 2, course.Dice);
        course.Wall(from.X, from.Z, to.X, to.Z, HedgeHeight, thickness: HedgeThickness)
            .Put("Hedge", middle.X, middle.Z, yaw: yaw)
            .AddBarrier(default, new Vector3(HedgeThickness, BarrierHeight, length + HedgeThickness));
        course.Draw(mesh => mesh.At(middle, hedge => hedge.Mirrored(side =>
        {
            for (float z = -length / 2; z < length / 2; z += dice.Range(0.8f, 1.7f))
            {
                var berry = new Vector3(HedgeThickness / 2, dice.Range(0.5f, 1.25f), z);
                side.Decal(berry, new(0.14f), dice.Chance(0.6f) ? Palette.Pink : Palette.Snow, Faces.Right, roll: 45, layer: 3);
            }
        }), yaw));
    }

    // The shortest walk between two cells, without the first.
    private static IEnumerable<(int Row, int Column)> Lanes(string[] rows, (int Row, int Column) from, (int Row, int Column) to)
    {
        var open = Cells(rows).Where(cell => rows[cell.Row][cell.Column] != '#' && cell != to).ToHashSet();
        var onward = new Dictionary<(int, int), (int, int)>();
        for (var edge = new Queue<(int Row, int Column)>([to]); edge.TryDequeue(out var cell);)
        {
            foreach (var next in Steps.Select(step => (cell.Row + step.Row, cell.Column + step.Column)).Where(open.Remove))
            {
                onward[next] = cell;
                edge.Enqueue(next);
            }
        }

        while (from != to)
            yield return from = onward[from];
    }

    private static IEnumerable<(int Row, int Column)> Cells(string[] rows) =>
        rows.SelectMany((line, row) => line.Select((_, column) => (row, column)));

    private static Vector3 Place(string[] rows, (int Row, int Column) cell) =>
        new Vector3(cell.Column - (rows[0].Length - 1) / 2f, 0, (rows.Length - 1) / 2f - cell.Row) * Pitch;
}
