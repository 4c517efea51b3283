namespace Tamsel.Engine;

/// <summary>A* over a grid, with the path then pulled straight. It reuses its memory from one search to the next.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const float Diagonal = 1.41421f;

    // Leaning a little toward the goal spares most of the search; the pulling makes up for the difference.
    private const float Haste = 1.2f;

    private static readonly (int Columns, int Rows)[] Steps =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Node[] _nodes = new Node[grid.Layout.Count];
    private readonly PriorityQueue<int, float> _open = new(grid.Layout.Count);
    private int _search;

    /// <summary>Fills a list with the corners between two walkable points, ending with the goal.</summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!grid.IsClear(from, to))
        {
            // Searching from the goal leaves each cell pointing the way there.
            int start = grid.Layout.CellAt(from), goal = grid.Layout.CellAt(to);
            Explore(goal, start);

            var corner = from;
            for (int cell = start; cell != goal; cell = _nodes[cell].Parent)
            {
                if (!grid.IsClear(corner, grid.Middle(_nodes[cell].Parent)))
                    corners.Add(corner = grid.Middle(cell));
            }

            if (!grid.IsClear(corner, to))
                corners.Add(grid.Middle(goal));
        }

        corners.Add(to);
    }

    private void Explore(int from, int to)
    {
        _search++;
        _open.Clear();
        _nodes[from] = new Node { Search = _search, Parent = from };
        _open.Enqueue(from, 0);
        while (_open.TryDequeue(out int cell, out _) && cell != to)
        {
            if (_nodes[cell].IsClosed)
                continue;

            _nodes[cell].IsClosed = true;
            foreach (var (columns, rows) in Steps)
            {
                int next = cell + columns + rows * grid.Layout.Columns;
                float cost = _nodes[cell].Cost + (columns == 0 || rows == 0 ? 1 : Diagonal);
                ref var node = ref _nodes[next];
                if ((node.Search == _search && (node.IsClosed || node.Cost <= cost)) || !grid.CanStep(cell, columns, rows))
                    continue;

                node = new Node { Search = _search, Parent = cell, Cost = cost };
                _open.Enqueue(next, cost + Estimate(next, to) * Haste);
            }
        }
    }

    private float Estimate(int cell, int goal)
    {
        int width = grid.Layout.Columns;
        int columns = Math.Abs(cell % width - goal % width), rows = Math.Abs(cell / width - goal / width);
        return Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);
    }

    private struct Node
    {
        public int Search;
        public int Parent;
        public float Cost;
        public bool IsClosed;
    }
}
