/*
 * Draws picture files into numbered PNG sheets, in a grid with a caption above each picture. Write
 * splits the list into sheets, and WriteSheet sizes, fills and saves one.
 */
using SkiaSharp;
using Tamsel.Content;

namespace Tamsel.Tour;

/// <summary>Lays the tour's pictures out side by side, each under its name.</summary>
internal static class ContactSheets
{
    private const int Columns = 4;
    private const int PicturesPerSheet = 16;
    /// <summary>
    /// A cell of 496 by 279 has a ratio of 16 to 9, and four cells with their margins make a sheet
    /// 2000 pixels wide.
    /// </summary>
    private const int CellWidth = 496;
    private const int PictureHeight = 279;
    private const int CaptionHeight = 22;
    private const int Margin = 4;

    /// <returns>How many sheets were written.</returns>
    public static int Write(IEnumerable<string> pictures, string folder)
    {
        using var typeface = SKTypeface.FromStream(typeof(Launcher).Assembly.GetManifestResourceStream("Typeface.ttf"));
        using var font = new SKFont(typeface, 15);
        int count = 0;
        // A path listed twice is drawn once. With 18 pictures there are two sheets, of 16 and 2;
        // with none, nothing is written.
        foreach (var sheet in pictures.Distinct().Chunk(PicturesPerSheet))
            WriteSheet(sheet, font, Path.Combine(folder, FormattableString.Invariant($"sheet-{++count:00}.png")));

        return count;
    }

    private static void WriteSheet(string[] pictures, SKFont font, string path)
    {
        // Rounds up, so 5 pictures take (5 + 3) / 4 = 2 rows and a short last sheet is no taller
        // than it needs to be.
        int rows = (pictures.Length + Columns - 1) / Columns;
        var format = new SKImageInfo(Columns * (CellWidth + Margin), rows * (PictureHeight + CaptionHeight));
        using var surface = SKSurface.Create(format);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x1E, 0x1A, 0x38));

        foreach (var (index, file) in pictures.Index())
        {
            // Integer division gives the row: picture 5 goes to column 1 of row 1, at left 500 and
            // top 301.
            float left = index % Columns * (CellWidth + Margin), top = index / Columns * (PictureHeight + CaptionHeight);
            using var picture = SKImage.FromEncodedData(file);
            // Pictures of another shape are fitted into the cell without being stretched.
            var frame = SKRect.Create(left, top + CaptionHeight, CellWidth, PictureHeight).AspectFit(picture.Info.Size);
            surface.Canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The height given is the text's baseline, which leaves 5 pixels below it for
            // descending letters.
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), left + Margin, top + CaptionHeight - 5, font, ink);
        }

        // PeekPixels gives a view of the surface's own memory, so the file has to be written
        // before the surface is disposed.
        TourCamera.WritePng(surface.PeekPixels(), path);
    }
}
