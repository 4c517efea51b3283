namespace Tamsel.Engine;

/// <summary>Walkable ground as cells with a height each; a cell that cannot be walked has none.</summary>
internal sealed class NavGrid
{
    /// <summary>The most that the ground may rise from one cell to the next.</summary>
    public const float Climb = 0.42f;

    private const float Inset = NavLayout.CellSize * 0.45f;
    private const float SameCrossing = 1e-4f;

    private readonly float[] _heights;
    private readonly int[] _nearest;

    public NavGrid(NavLayout layout, float[] heights)
    {
        (Layout, _heights) = (layout, heights);
        _nearest = new int[heights.Length];
        SpreadNearest();
        Search = new PathSearch(this);
    }

    public NavLayout Layout { get; }

    public PathSearch Search { get; }

    public bool IsEmpty => _nearest[0] < 0;

    public static bool AreLinked(float height, float other) => MathF.Abs(height - other) <= Climb;

    public Vector3 Middle(int cell) => Layout.Middle(cell, _heights[cell]);

    /// <summary>Whether one can go from a cell to a neighbour; to a diagonal one, only if both ways round are open.</summary>
    public bool CanStep(int cell, int columns, int rows)
    {
        int beside = cell + columns, ahead = cell + rows * Layout.Columns, goal = ahead + columns;
        return columns == 0 || rows == 0
            ? Links(cell, goal)
            : Links(cell, beside) && Links(cell, ahead) && Links(beside, goal) && Links(ahead, goal);
    }

    /// <summary>The walkable point at or nearest a point, as seen from above.</summary>
    public Vector3 Snap(Vector3 point)
    {
        int cell = Layout.CellAt(point);
        if (_nearest[cell] != cell)
        {
            var middle = Middle(_nearest[cell]);
            point = Vector3.Clamp(point, middle - new Vector3(Inset), middle + new Vector3(Inset));
        }

        return point with { Y = HeightAt(point) };
    }

    /// <summary>Whether the straight way from a walkable point to another stays on walkable ground.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        int cell = Layout.CellAt(from), goal = Layout.CellAt(to);
        int columnsLeft = goal % Layout.Columns - cell % Layout.Columns, rowsLeft = goal / Layout.Columns - cell / Layout.Columns;
        Vector2 start = Layout.Locate(from), span = Vector2.Abs(Layout.Locate(to) - start);
        var within = start - Vector2.Truncate(start);
        float nextColumn = (columnsLeft > 0 ? 1 - within.X : within.X) / span.X;
        float nextRow = (rowsLeft > 0 ? 1 - within.Y : within.Y) / span.Y;
        while (cell != goal)
        {
            int columns = rowsLeft == 0 || nextColumn <= nextRow + SameCrossing ? Math.Sign(columnsLeft) : 0;
            int rows = columns == 0 || nextRow <= nextColumn + SameCrossing ? Math.Sign(rowsLeft) : 0;
            if (!CanStep(cell, columns, rows))
                return false;

            cell += columns + rows * Layout.Columns;
            (columnsLeft, rowsLeft) = (columnsLeft - columns, rowsLeft - rows);
            nextColumn += columns == 0 ? 0 : 1 / span.X;
            nextRow += rows == 0 ? 0 : 1 / span.Y;
        }

        return true;
    }

    /// <summary>Where a move from a walkable point ends if it glides along whatever is in its way.</summary>
    public Vector3 Slide(Vector3 from, Vector3 move)
    {
        if (IsClear(from, from + move))
            return Snap(from + move);

        int pieces = (int)(move.Length() / Inset) + 1;
        Vector3 alongX = new(move.X / pieces, 0, 0), alongZ = new(0, 0, move.Z / pieces);
        for (int i = 0; i < pieces; i++)
        {
            from += IsClear(from, from + alongX) ? alongX : Vector3.Zero;
            from += IsClear(from, from + alongZ) ? alongZ : Vector3.Zero;
        }

        return Snap(from);
    }

    private bool Links(int cell, int other) => AreLinked(_heights[cell], _heights[other]);

    // Blends toward the neighbours, so that a ramp is a slope and not a flight of stairs.
    private float HeightAt(Vector3 point)
    {
        int cell = Layout.CellAt(point);
        var offset = (point - Layout.Middle(cell)) / NavLayout.CellSize;
        int beside = offset.X < 0 ? -1 : 1, ahead = offset.Z < 0 ? -Layout.Columns : Layout.Columns;
        float near = float.Lerp(_heights[cell], HeightBeside(cell, beside), MathF.Abs(offset.X));
        float far = float.Lerp(HeightBeside(cell, ahead), HeightBeside(cell, ahead + beside), MathF.Abs(offset.X));
        return float.Lerp(near, far, MathF.Abs(offset.Z));
    }

    private float HeightBeside(int cell, int offset) =>
        MathF.Abs(_heights[cell + offset] - _heights[cell]) <= Climb * 2 ? _heights[cell + offset] : _heights[cell];

    // One sweep forward and one back hand each cell the nearest walkable cell that its neighbours know of.
    private void SpreadNearest()
    {
        for (int cell = 0; cell < _nearest.Length; cell++)
            _nearest[cell] = float.IsNaN(_heights[cell]) ? -1 : cell;

        for (int cell = 0; cell < _nearest.Length; cell++)
            LearnFromNeighbours(cell, -1);

        for (int cell = _nearest.Length - 1; cell >= 0; cell--)
            LearnFromNeighbours(cell, 1);
    }

    private void LearnFromNeighbours(int cell, int way)
    {
        if (_nearest[cell] == cell)
            return;

        foreach (int offset in (ReadOnlySpan<int>)[1, Layout.Columns - 1, Layout.Columns, Layout.Columns + 1])
        {
            int neighbour = cell + offset * way;
            if (neighbour < 0 || neighbour >= _nearest.Length || _nearest[neighbour] < 0)
                continue;

            if (_nearest[cell] < 0 || Apart(cell, _nearest[neighbour]) < Apart(cell, _nearest[cell]))
                _nearest[cell] = _nearest[neighbour];
        }
    }

    private float Apart(int cell, int other) => Vector3.DistanceSquared(Layout.Middle(cell), Layout.Middle(other));
}
