using static Tamsel.Content.NoteNames;

namespace Tamsel.Content;

/// <summary>A chord, written as "C", "F#m", "Bb7", "Em7" or "Gsus".</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root.</param>
public sealed record Chord(int Root, int[] Intervals)
{
    private const int MinorSeventh = 10;

    public static Chord Parse(string name) => new(Semitone(name, out string quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, MinorSeventh],
        "m7" => [0, 3, 7, MinorSeventh],
        "sus" => [0, 5, 7],
        _ => throw new FormatException($"\"{name}\" is not a chord."),
    });

    /// <summary>All its notes within one octave, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<int> Voicing(int lowestKey) => Intervals.Select(interval => Above(lowestKey, Root + interval));

    /// <summary>One of its notes by degree, over the first root at or above a key.</summary>
    public int Key(string degree, int lowestKey) => Above(lowestKey, Root) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => MinorSeventh,
        "8" => Octave,
        "10" => Octave + Intervals[1],
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };

    private static int Above(int lowestKey, int semitone) => lowestKey + ((semitone - lowestKey) % Octave + Octave) % Octave;
}
