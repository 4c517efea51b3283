/*
 * Turns a written tune into timed notes and a stereo clip. ToClip hands the clip a callback that
 * has Sequencer render the tune, and Sequencer walks Notes and places each one with SecondsAt.
 * Notes takes the sections in order, NotesOf reads one line against the section's chords, and
 * Repeat first checks the line's pattern and tiles it.
 */
namespace Tamsel.Content;

/// <summary>A looping piece of music, as it is written.</summary>
/// <param name="Tempo">Beats in a minute.</param>
/// <param name="Form">The sections in the order of playing.</param>
public sealed record Tune(string Name, float Tempo, params TuneSection[] Form)
{
    public int BeatsPerBar { get; init; } = 4;

    public int StepsPerBeat { get; init; } = 2;

    /// <summary>How late the middle of each beat comes, as a share of a beat: 0 is straight, and 1/6 a full shuffle.</summary>
    public float Swing { get; init; }

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public int BarCount => Form.Sum(section => section.BarCount);

    public int Frames => Synth.Frames(SecondsAt(BarCount * StepsPerBar));

    public AudioClip ToClip() => new(Name, Frames, channels: 2, () => Sequencer.Render(this));

    public float SecondsAt(float step)
    {
        float beat = step / StepsPerBeat;
        // Zero on whole beats and Swing halfway between them. At 120 beats a minute with Swing
        // 1/6, step 1 of 2 is beat 0.5, played at 0.667 beats, so at 0.333 seconds instead of
        // 0.25.
        float lateness = Swing * (1 - MathF.Abs(2 * (beat % 1) - 1));
        return (beat + lateness) * 60 / Tempo;
    }

    public IEnumerable<TuneNote> Notes()
    {
        int firstBar = 0;
        foreach (var section in Form)
        {
            string[][] chords = Notation.Bars(section.Progression);
            foreach (var note in section.Lines.SelectMany(line => NotesOf(line, chords)))
                yield return note with { Step = note.Step + firstBar * StepsPerBar };

            firstBar += chords.Length;
        }
    }

    private IEnumerable<TuneNote> NotesOf(TuneLine line, string[][] chords)
    {
        var (firstBar, barCount) = line.Bars.GetOffsetAndLength(chords.Length);
        foreach (var (symbol, start, steps) in Notation.Read(Repeat(line.Pattern, barCount)))
        {
            float step = start + firstBar * StepsPerBar;
            string[] bar = chords[(int)step / StepsPerBar];
            // Chords share the steps of their bar evenly: with two chords and eight steps, step 3
            // gives 3 * 2 / 8 = 0 and step 4 gives 1.
            var chord = Chord.Parse(bar[(int)step % StepsPerBar * bar.Length / StepsPerBar]);
            foreach (int key in line.Keys(symbol, chord))
                yield return new TuneNote(line, key, step, steps, IsSoft: symbol == "o", chord);
        }
    }

    private string[] Repeat(string pattern, int barCount)
    {
        string[][] bars = Notation.Bars(pattern);
        if (Array.Find(bars, bar => bar.Length != StepsPerBar) is { } uneven)
            throw new FormatException($"In {Name}, the bar \"{string.Join(' ', uneven)}\" does not have {StepsPerBar} steps.");

        // Counted against the bars in which the line plays, not the whole section.
        if (barCount % bars.Length != 0)
            throw new FormatException($"In {Name}, the {bars.Length} bars of \"{pattern}\" do not go into {barCount}.");

        return [.. Enumerable.Range(0, barCount).SelectMany(bar => bars[bar % bars.Length])];
    }
}
