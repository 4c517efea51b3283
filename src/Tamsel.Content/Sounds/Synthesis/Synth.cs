namespace Tamsel.Content;

/// <summary>The raw materials of every sound. Lengths are in seconds, pitches in hertz; several pitches make a glide.</summary>
public static class Synth
{
    public static int Frames(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static Sound Tone(Waveform wave, float seconds, params float[] pitch) =>
        new(new SoundLayer(wave, seconds, new Sweep(pitch)));

    public static Sound Noise(float seconds) => new(new SoundLayer(null, seconds, new Sweep([1])));

    /// <summary>A pure tone that dies away: one partial of a bar, a bell or a drum skin.</summary>
    public static Sound Ping(float seconds, params float[] pitch) => Tone(Waveform.Sine, seconds, pitch).Struck();

    /// <summary>Notes one after another, as in "c5 e5 g5 - . c6": a dash holds a note and a dot rests.</summary>
    public static Sound Phrase(Instrument instrument, float stepSeconds, string notes) => Sum(
        Notation.Read(notes.Split(' ')).Select(mark =>
            instrument(NoteNames.Hertz(NoteNames.Key(mark.Symbol)), mark.Steps * stepSeconds).At(mark.Step * stepSeconds)));

    /// <summary>Many small sounds strewn over some seconds, the later ones quieter: debris, coins, applause.</summary>
    public static Sound Scatter(int count, float seconds, Func<Dice, Sound> grain)
    {
        var dice = new Dice((ulong)count);
        return Sum(Enumerable.Range(0, count).Select(i =>
            grain(dice).At((i + dice.Range(0f, 0.9f)) * seconds / count).Gain(dice.Range(0.6f, 1f) * (1 - 0.8f * i / count))));
    }

    /// <summary>A wordless syllable that slides through some of the vowels a, e, i, o and u.</summary>
    public static Sound Say(string vowels, float seconds, params float[] pitch)
    {
        var throat = Tone(Waveform.Saw, seconds, pitch);
        var chest = Tone(Waveform.Triangle, seconds, pitch).Gain(0.25f);
        var mouth = throat.BandPass(4, [.. vowels.Select(vowel => Formants(vowel).Low)])
            + throat.BandPass(7, [.. vowels.Select(vowel => Formants(vowel).High)]).Gain(0.8f);
        return (chest + mouth).Fade(0.02f, seconds * 0.35f);
    }

    public static Sound Sum(IEnumerable<Sound> sounds) => sounds.Aggregate((sum, next) => sum + next);

    private static (float Low, float High) Formants(char vowel) => vowel switch
    {
        'a' => (850, 1350),
        'e' => (560, 2000),
        'i' => (350, 2500),
        'o' => (520, 900),
        'u' => (350, 760),
        _ => throw new FormatException($"'{vowel}' is not a vowel."),
    };
}
