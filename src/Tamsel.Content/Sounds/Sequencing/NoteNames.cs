namespace Tamsel.Content;

/// <summary>Turns names such as "c4", "f#5" and "bb3" into keys, which count semitones with middle C at 60.</summary>
public static class NoteNames
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    public static float Hertz(int key) => ConcertHertz * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    public static int Key(string name) => Semitone(name, out string rest) is var semitone && rest is [>= '0' and <= '8']
        ? semitone + Octave * (rest[0] - '0' + 1)
        : throw new FormatException($"The note \"{name}\" needs an octave.");

    /// <summary>Reads a letter with its sharp or flat as semitones above C, and hands back what follows them.</summary>
    public static int Semitone(string name, out string rest)
    {
        int natural = Letters.IndexOf(char.ToLowerInvariant(name[0]));
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not begin with a note.");

        int shift = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return natural + shift;
    }
}
