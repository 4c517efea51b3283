/*
 * Paints the name as raised letters in three stages: rims for a shared plate, a dark filling, then
 * each letter's side and face. The order matters, since later strokes cover earlier ones.
 */
using static Tamsel.Content.Shape;
using static Tamsel.Content.UiColors;

namespace Tamsel.Content;

/// <summary>The name of the program in toy letters.</summary>
public static class Logos
{
    /// <summary>
    /// Each letter is picked by the index of its entry in PaintName's places, so the two must have
    /// the same length.
    /// </summary>
    private const string Name = "Tamsel";
    private const float LetterSize = 170;
    private const float Depth = 10;

    public static Sprite Tamsel { get; } = SpritePainter.Paint(720, 220, PaintName, density: 1.5f);

    private static void PaintName(SpritePainter painter)
    {
        (float X, float Y, float Tilt, Color Color)[] places =
            [(88, 104, -8, Red), (183, 100, 4, Orange), (322, 94, -3, Gold),
            (454, 94, 5, Green), (558, 98, -4, Blue), (650, 106, 7, Purple)];
        // Kept as an array because the letters are walked several times, and a lazy query would
        // build the outlines again.
        var letters = places
            .Select((at, i) => Text(Name[i..(i + 1)], at.X, at.Y, LetterSize).Turned(at.Tilt, at.X, at.Y))
            .ToArray();

        // Rim by rim from the outside in, so that the letters stand on one shared plate.
        foreach (var (width, color) in new[] { (25f, Ink), (20f, White), (12f, Ink) })
        {
            foreach (var letter in letters)
                painter.Outline(letter, width, color).Outline(letter.Moved(0, Depth), width, color);
        }

        painter.Dark(Box(100, 70, 540, 70));
        foreach (var (letter, place) in letters.Zip(places))
        {
            // Goes from the deepest copy up, at 10, 8, 6, 4 and 2, so that the face lands on top.
            for (float drop = Depth; drop > 0; drop -= 2)
                painter.Outline(letter.Moved(0, drop), 2.5f, place.Color.Darker(0.42f));

            painter.Outline(letter, 2.5f, place.Color.Lighter(0.55f)).Blend(letter, place.Color.Lighter(0.25f), place.Color);
        }
    }
}
