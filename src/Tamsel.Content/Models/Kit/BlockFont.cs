/*
 * Stores letters as drawings of text and turns them into geometry. Sheet cuts each drawing into
 * glyphs, which GlyphOf looks up regardless of case. PiecesOf slices a glyph into one-row polygons
 * for filling, and EdgesOf joins the borders of those same pieces into an outline. Coordinates are
 * whole numbers of cells, so points can be compared exactly.
 */
namespace Tamsel.Content;

/// <summary>Capitals and digits on a grid five cells high, made of whole cells and half cells.</summary>
internal static class BlockFont
{
    public const int Rows = 5;

    /// <summary>
    /// Each row of a sheet needs one cell group per letter, and a glyph's rows must be equally
    /// wide, as WidthOf reads only the top one. A letter listed twice makes ToDictionary throw on
    /// first use of the font.
    /// </summary>
    private static readonly Dictionary<char, string[]> Glyphs = new[]
    {
        Sheet(
            "ABCDEFGHIJKLM",
            "◢██◣|███◣|◢███|███◣|████|████|◢███|█  █|███|  ██|█ ◢█|█   |█◣ ◢█",
            "█  █|█ ◢◤|█   |█ ◥█|█   |█   |█   |█  █| █ |   █|█◢█◤|█   |█████",
            "████|███◣|█   |█  █|███ |███ |█ ██|████| █ |   █|███ |█   |█◥█◤█",
            "█  █|█  █|█   |█ ◢█|█   |█   |█  █|█  █| █ |█  █|█◥█◣|█   |█   █",
            "█  █|███◤|◥███|███◤|████|█   |◥██◤|█  █|███|◥██◤|█ ◥█|████|█   █"),
        Sheet(
            "NOPQRSTUVWXYZ",
            "█◣ █|◢██◣|███◣|◢██◣ |███◣|◢███|█████|█  █|█   █|█   █|█◣ ◢█|█   █|████",
            "██◣█|█  █|█  █|█  █ |█  █|█   |  █  |█  █|█   █|█   █|◥███◤|█◣ ◢█| ◢█◤",
            "█◥██|█  █|███◤|█  █ |███◤|◥██◣|  █  |█  █|█◣ ◢█|█◢█◣█| ███ |◥███◤|◢█◤ ",
            "█ ◥█|█  █|█   |█ ◥█ |█◥█◣|   █|  █  |█  █|◥███◤|█████|◢███◣|  █  |█◤  ",
            "█  █|◥██◤|█   |◥███◣|█ ◥█|███◤|  █  |◥██◤| ◥█◤ |█◤ ◥█|█◤ ◥█|  █  |████"),
        Sheet(
            "0123456789!? ",
            "◢█◣|◢█ |██◣|██◣|█ █|███|◢██|███|◢█◣|◢█◣|█|██◣|  ",
            "█ █|██ |  █|  █|█ █|█  |█  |  █|█ █|█ █|█|  █|  ",
            "█ █| █ |◢█◤| ██|███|██◣|██◣| ◢█|███|◥██|█| █◤|  ",
            "█ █| █ |█  |  █|  █|  █|█ █| █◤|█ █|  █| |   |  ",
            "◥█◤|███|███|██◤|  █|██◤|◥█◤| █ |◥█◤|██◤|█| █ |  "),
    }.SelectMany(sheet => sheet).ToDictionary();

    public static int WidthOf(char letter) => GlyphOf(letter)[0].Length;

    /// <summary>The letter as clockwise convex pieces, one to each run of a row, with the origin at its bottom left.</summary>
    public static IEnumerable<Vector2[]> PiecesOf(char letter)
    {
        // This is an iterator, so an unknown letter throws when the pieces are first enumerated,
        // not at the call.
        string[] glyph = GlyphOf(letter);
        for (int y = 0; y < Rows; y++)
        {
            // Glyphs are stored top row first, while y counts up from the bottom.
            string row = glyph[Rows - 1 - y];
            for (int end = 0; end < row.Length; end++)
            {
                if (row[end] == ' ')
                    continue;
                int start = end;
                // Half cells may only start or end a run, which keeps each piece convex. The row
                // ◢██◣ at y 4 becomes (0,4), (1,5), (3,5), (4,4).
                while (end + 1 < row.Length && row[end] is not ('◣' or '◤') && row[end + 1] is not (' ' or '◢' or '◥'))
                    end++;
                yield return
                [
                    new(row[start] == '◥' ? start + 1 : start, y), new(row[start] == '◢' ? start + 1 : start, y + 1),
                    new(row[end] == '◣' ? end : end + 1, y + 1), new(row[end] == '◤' ? end : end + 1, y),
                ];
            }
        }
    }

    /// <summary>The edges of the letter's outline and holes, with the letter on their right, each as long as it can be.</summary>
    public static List<(Vector2 From, Vector2 To)> EdgesOf(char letter)
    {
        List<(Vector2 From, Vector2 To)> edges = [];
        foreach (var piece in PiecesOf(letter))
        {
            for (int i = 0; i < piece.Length; i++)
            {
                // Cell by cell, so that the stretch that two pieces share cancels out.
                Vector2 end = piece[(i + 1) % piece.Length], step = Direction(piece[i], end);
                for (var point = piece[i]; point != end; point += step)
                {
                    // Pieces all run clockwise, so a shared border is walked once each way; the
                    // second pass removes the first and adds nothing.
                    if (!edges.Remove((point + step, point)))
                        edges.Add((point, point + step));
                }
            }
        }

        // Keeps only steps with no step before them in the same direction, then stretches each.
        // The left side of L is five steps, of which the lowest survives and grows from (0,0) to
        // (0,5).
        return [.. edges.Where(edge => !edges.Contains((2 * edge.From - edge.To, edge.From)))
            .Select(edge => Extended(edge, edges))];
    }

    private static (Vector2, Vector2) Extended((Vector2 From, Vector2 To) edge, List<(Vector2, Vector2)> steps)
    {
        var step = edge.To - edge.From;
        while (steps.Contains((edge.To, edge.To + step)))
            edge.To += step;
        return edge;
    }

    /// <summary>
    /// Clamping gives a step of one cell along a row, a column or a diagonal, and zero for equal
    /// corners, which the caller's loop then skips.
    /// </summary>
    private static Vector2 Direction(Vector2 from, Vector2 to) => Vector2.Clamp(to - from, -Vector2.One, Vector2.One);

    private static string[] GlyphOf(char letter) =>
        Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter)) ?? throw new ArgumentException($"No block letter '{letter}'.");

    private static IEnumerable<KeyValuePair<char, string[]>> Sheet(string letters, params string[] rows) =>
        letters.Select((letter, i) => KeyValuePair.Create(letter, rows.Select(row => row.Split('|')[i]).ToArray()));
}
