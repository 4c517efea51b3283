namespace Tamsel.Content;

/// <summary>Block lettering: A to Z, digits, "!" and "?". It is centred on its place and reads from the side it faces.</summary>
public static class LetterShapes
{
    // In cells of the font.
    private const float Spacing = 0.8f;
    private const float StrokeReach = 0.12f;

    /// <summary>Solid letters that face +z.</summary>
    /// <param name="sides">The paint of the edges; a darker tone of the face when left out.</param>
    public static MeshBuilder Letters(
        this MeshBuilder mesh, Vector3 center, string text, float height, float depth, Paint paint, Paint? sides = null,
        Vector3 turn = default)
    {
        var edgePaint = sides ?? paint with { Color = paint.Color.Darker(0.18f) };
        var back = new Vector3(0, 0, -depth);
        return mesh.Push(center, turn).EachLetter(text, height, depth / 2, letter =>
        {
            foreach (var piece in BlockFont.PiecesOf(letter))
            {
                mesh.Polygon(Corners(piece, 0), Vector3.UnitZ, paint, BlockFont.Rows)
                    .Polygon(Corners(piece, -depth), -Vector3.UnitZ, paint, BlockFont.Rows);
            }

            foreach (var (from, to) in BlockFont.EdgesOf(letter))
            {
                Vector3 a = new(from, 0), b = new(to, 0);
                mesh.Polygon([a, b, b + back, a + back], new Vector3(a.Y - b.Y, b.X - a.X, 0), edgePaint, BlockFont.Rows);
            }
        }).Pop();
    }

    /// <summary>A line around both faces of solid letters of the same figures, which lifts them off any ground.</summary>
    public static MeshBuilder LetterOutlines(
        this MeshBuilder mesh, Vector3 center, string text, float height, float depth, Paint paint) =>
        mesh.Push(center).EachLetter(text, height, 0, letter =>
        {
            float face = depth / 2 + FlatShapes.Lift;
            foreach (var (from, to) in BlockFont.EdgesOf(letter))
            {
                var along = Vector2.Normalize(to - from) * StrokeReach;
                var across = new Vector2(along.Y, -along.X);
                Vector2 start = from - along / 2, end = to + along / 2;
                Vector2[] stroke = [start - across, start + across, end + across, end - across];
                mesh.Polygon(Corners(stroke, face), Vector3.UnitZ, paint).Polygon(Corners(stroke, -face), -Vector3.UnitZ, paint);
            }
        }).Pop();

    /// <summary>Letters painted on a face. On a floor they read for somebody who looks along +z.</summary>
    public static MeshBuilder Print(
        this MeshBuilder mesh, Vector3 center, string text, float height, Paint paint, Faces facing = Faces.Front,
        int layer = 1) =>
        mesh.PushOnto(center, facing).EachLetter(text, height, FlatShapes.Lift * layer, letter =>
        {
            foreach (var piece in BlockFont.PiecesOf(letter))
                mesh.Polygon(Corners(piece, 0), Vector3.UnitZ, paint);
        }).Pop();

    // Seen from +z the x axis points left, so the text runs along -x.
    private static MeshBuilder EachLetter(this MeshBuilder mesh, string text, float height, float front, Action<char> draw)
    {
        float cell = height / BlockFont.Rows;
        float pen = (text.Sum(letter => BlockFont.WidthOf(letter) + Spacing) - Spacing) / 2;
        foreach (char letter in text)
        {
            mesh.Push(new Vector3(pen * cell, -height / 2, front), default, new Vector3(-cell, cell, 1));
            draw(letter);
            mesh.Pop();
            pen -= BlockFont.WidthOf(letter) + Spacing;
        }

        return mesh;
    }

    private static Vector3[] Corners(Vector2[] piece, float z) => [.. piece.Distinct().Select(point => new Vector3(point, z))];
}
