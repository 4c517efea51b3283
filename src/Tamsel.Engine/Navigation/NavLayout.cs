namespace Tamsel.Engine;

/// <summary>How an area is cut into square cells, numbered row by row.</summary>
internal readonly record struct NavLayout(Vector3 Origin, int Columns, int Rows)
{
    public const float CellSize = 0.4f;

    public int Count => Columns * Rows;

    /// <summary>Covers an area with a spare cell all round, so that every cell with ground has eight neighbours.</summary>
    public static NavLayout Covering(Bounds area) => new(
        (area.Min - new Vector3(CellSize)).Flat(),
        (int)MathF.Ceiling(area.Size.X / CellSize) + 2,
        (int)MathF.Ceiling(area.Size.Z / CellSize) + 2);

    /// <summary>A point's place in cells from the origin.</summary>
    public Vector2 Locate(Vector3 point) => new Vector2(point.X - Origin.X, point.Z - Origin.Z) / CellSize;

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    public int CellAt(Vector3 point)
    {
        var place = Locate(point);
        return Math.Clamp((int)place.Y, 0, Rows - 1) * Columns + Math.Clamp((int)place.X, 0, Columns - 1);
    }

    public Vector3 Middle(int cell, float height = 0) =>
        Origin + new Vector3((cell % Columns + 0.5f) * CellSize, height, (cell / Columns + 0.5f) * CellSize);

    /// <summary>The cells that a box reaches into, without the spare ones.</summary>
    public IEnumerable<int> CellsUnder(Bounds bounds)
    {
        Vector2 first = Locate(bounds.Min), last = Locate(bounds.Max);
        for (int row = Math.Max(1, (int)first.Y); row <= Math.Min(Rows - 2, last.Y); row++)
        {
            for (int column = Math.Max(1, (int)first.X); column <= Math.Min(Columns - 2, last.X); column++)
                yield return row * Columns + column;
        }
    }
}
