/*
 * Divides a square into cells that fit together, all within the constructor. Sow splits the square
 * into quarters until each is small enough for its distance from the nearest place, and leaves one
 * stray seed in each. Only when all seeds are known can Shape cut each cell out against its
 * neighbours.
 */
namespace Tamsel.Content;

/// <summary>Breaks a square into uneven convex cells without gaps: small near some places, and ever larger beyond.</summary>
internal sealed class CrazyPaving
{
    private const float Growth = 0.3f;
    private const float Stray = 0.36f;

    private readonly List<Cell> _cells = [];
    private readonly float _finest;
    private readonly IReadOnlyList<Vector2> _places;
    private readonly Dice _dice;

    public CrazyPaving(Vector2 middle, float reach, float finest, IReadOnlyList<Vector2> places, Dice dice)
    {
        (_finest, _places, _dice) = (finest, places, dice);
        // Rounds the side up to finest times a power of two, so that halving can land on finest:
        // reach 10 and finest 0.5 give 32.
        Sow(middle, finest * MathF.Pow(2, MathF.Ceiling(MathF.Log2(2 * reach / finest))));
        Vector2[] seeds = [.. _cells.Select(cell => cell.Seed)];
        foreach (var cell in _cells)
            Shape(cell, seeds);
    }

    public IReadOnlyList<Cell> Cells => _cells;

    // A cell is all that lies nearer to its seed than to any other.
    private static void Shape(Cell cell, Vector2[] seeds)
    {
        float reach = 2 * cell.Size;
        cell.Corners.AddRange(Outlines.Oval(new Vector2(reach), 6).Select(corner => cell.Seed + corner));
        foreach (var other in seeds)
        {
            // A seed more than twice the reach away has its halfway line beyond the hexagon, so it
            // cannot cut anything off.
            if (other != cell.Seed && Vector2.DistanceSquared(other, cell.Seed) < 4 * reach * reach)
                CutOff(cell.Corners, (cell.Seed + other) / 2, other - cell.Seed);
        }
    }

    private static void CutOff(List<Vector2> corners, Vector2 point, Vector2 outward)
    {
        // Copied because the list is refilled while its old corners are read.
        Span<Vector2> old = stackalloc Vector2[corners.Count];
        corners.CopyTo(old);
        corners.Clear();
        for (int i = 0; i < old.Length; i++)
        {
            Vector2 from = old[i], to = old[(i + 1) % old.Length];
            float start = Vector2.Dot(from - point, outward), end = Vector2.Dot(to - point, outward);
            if (start <= 0)
                corners.Add(from);
            // The edge crosses the line, so start and end differ and the division is sound: -1 and
            // 3 cut at a quarter.
            if (start <= 0 != end <= 0)
                corners.Add(Vector2.Lerp(from, to, start / (start - end)));
        }
    }

    private void Sow(Vector2 middle, float size)
    {
        // A stray of 0.36 is under half the side, so the seed stays in its own square.
        var seed = middle + new Vector2(_dice.Range(-Stray, Stray), _dice.Range(-Stray, Stray)) * size;
        // Min throws on an empty list, so at least one place is needed.
        float distance = _places.Min(place => Vector2.Distance(place, seed));
        // The extra 5% absorbs rounding, so squares of the finest size stop splitting even right
        // at a place.
        if (size <= _finest * 1.05f + Growth * distance)
        {
            _cells.Add(new Cell(seed, size, distance, []));
            return;
        }

        for (int quarter = 0; quarter < 4; quarter++)
            Sow(middle + new Vector2(quarter % 2 - 0.5f, quarter / 2 - 0.5f) * size / 2, size / 2);
    }

    /// <param name="Distance">From its seed to the nearest of the places.</param>
    public sealed record Cell(Vector2 Seed, float Size, float Distance, List<Vector2> Corners);
}
