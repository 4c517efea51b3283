/*
 * Measures the rendered clips and the notation they are written in, so that loudness, loop seams,
 * harmony and tuning are judged by numbers. Channel decodes a clip into one side's samples, which
 * the effect and tune tests compare with a shared loudness border. The notation tests read notes
 * before any sound is made, and the tone test checks the synthesizer's output directly.
 */
namespace Tamsel.Content.Tests;

public sealed class ClipTests
{
    // The border between the music below and the effects above, in decibels.
    private const float MusicCeiling = -19;

    public static TheoryData<string> TuneNames => [.. SoundBank.Tunes.Select(tune => tune.Name)];

    [Fact]
    public void Effects_start_promptly_begin_and_end_at_zero_and_stand_above_the_music() => Assert.All(SoundBank.Sounds, clip =>
    {
        float[] samples = Channel(clip, 0);

        // A clip that starts or stops away from zero makes an audible click.
        Assert.Equal((0f, 0f), (samples[0], samples[^1]));
        Assert.InRange(samples[..2].Concat(samples[^16..]).Max(MathF.Abs), 0, 0.02f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);

        // Steps patter on all the time, so they alone stay behind the music.
        Assert.InRange(Loudness.Of(samples), clip.Name == "sfx_footstep" ? -28 : MusicCeiling, -10);

        // The monster's sigh waits for the cheer that is cued at the same moment.
        if (clip.Name != "sfx_troll_1")
            Assert.InRange(Array.FindIndex(samples, sample => MathF.Abs(sample) > 0.01f), 0, Synth.Frames(0.08f));
    });

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void A_tune_sits_under_the_effects_and_loops_without_a_seam(string name)
    {
        for (int side = 0; side < 2; side++)
        {
            float[] samples = Channel(SoundBank.Clip(name), side);
            Assert.InRange(Loudness.Of(samples), MusicCeiling - 4, MusicCeiling);
            // The last chunk is dropped because it can be shorter than two seconds and would not
            // be a fair stretch to measure.
            float quietestStretch = samples.Chunk(Mixer.SampleRate * 2).SkipLast(1).Min(stretch => Loudness.Of(stretch));
            Assert.InRange(quietestStretch, MusicCeiling - 9, MusicCeiling);

            // The step across the seam is like the steps that lead up to it.
            float usualStep = Enumerable.Range(1, 100).Max(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
            // A loop plays the first sample right after the last, so that jump may be at most 1.5
            // times the largest of the last 100 steps.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, usualStep * 1.5f);
        }
    }

    [Fact]
    public void Melodies_rest_on_their_chords_and_only_pass_through_other_notes() => Assert.All(SoundBank.Tunes, tune =>
    {
        var melody = tune.Notes().Where(note => note.Line.Role == TuneRole.Melody).ToList();
        // A note passes when its distance above the chord root, taken within one octave, is not
        // among the chord's intervals.
        var passing = melody.FindAll(note => !note.Chord.Intervals.Contains((note.Key - note.Chord.Root) % NoteNames.Octave));

        Assert.True(tune.BarCount >= 16);
        // Passing notes may neither open a bar nor outlast a beat, and below they may fill at most
        // a fifth of the melody's time.
        Assert.DoesNotContain(passing, note => note.Step % tune.StepsPerBar == 0 || note.Steps > tune.StepsPerBeat);
        Assert.InRange(passing.Sum(note => note.Steps) / melody.Sum(note => note.Steps), 0, 0.2f);
    });

    [Fact]
    public void Notation_gives_each_note_its_key_and_time_and_refuses_bars_that_do_not_add_up()
    {
        static IEnumerable<(int, float, float)> Notes(TuneLine line) =>
            new Tune("test", 120, new TuneSection("C | Am F", line)) { BeatsPerBar = 2 }
                .Notes().Select(note => (note.Key, note.Step, note.Steps));

        // A bar has four steps here. A dash lengthens the note before it, even across a bar line,
        // a dot is silent and a comma splits a step: bb4 starts at 3.5 with half a step and gains
        // one from the dash, so 1.5.
        Assert.Equal(
            [(60, 0, 2), (66, 3, 0.5f), (70, 3.5f, 1.5f), (83, 7, 1)],
            Notes(Score.Melody(HeldInstruments.Flute, "c4 - . f#4,bb4 | - . . b5")));
        // The figures are chord degrees, and the one-bar pattern repeats. In the second bar,
        // degree 1 of Am and degree 3 of F are both key 45.
        Assert.Equal([(36, 0, 1), (40, 2, 1), (45, 4, 1), (45, 6, 1)], Notes(Score.Bass(BassInstruments.Tuba, "1 . 3 .")));
        // Three steps do not fill a bar, and three bars do not fit a section of two. ToList forces
        // the lazy notes to be read.
        Assert.Throws<FormatException>(() => Notes(Score.Beat(Drum.Kick, "x . x")).ToList());
        Assert.Throws<FormatException>(() => Notes(Score.Beat(Drum.Kick, "x . . . | x . . . | x . . .")).ToList());
    }

    [Theory]
    [InlineData(440)]
    [InlineData(3000)]
    public void A_bright_tone_is_in_tune_and_holds_nothing_but_its_harmonics(int hertz)
    {
        // The tenth of a second holds whole cycles, 44 at 440 Hz and 300 at 3000 Hz, so the
        // harmonics do not leak into one another.
        float[] samples = Synth.Tone(Waveform.Saw, 0.3f, hertz).Render()[Synth.Frames(0.1f)..Synth.Frames(0.2f)];
        double EnergyAt(int frequency)
        {
            double turn = Math.Tau * frequency / Mixer.SampleRate;
            var sum = samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i));
            // Scaled so that a pure sine gives the sum of its squared samples. The harmonics below
            // half the sample rate must then account for the whole energy; an alias would lower
            // the share.
            return 2 * Math.Pow(sum.Aggregate(Complex.Add).Magnitude, 2) / samples.Length;
        }

        double harmonics = Enumerable.Range(1, Mixer.SampleRate / 2 / hertz).Sum(n => EnergyAt(n * hertz));

        Assert.Equal(1, harmonics / samples.Sum(sample => sample * sample), tolerance: 0.001);
    }

    private static float[] Channel(AudioClip clip, int side)
    {
        short[] samples = clip.Load().Result;
        Assert.Equal(clip.Frames * clip.Channels, samples.Length);
        var channel = new float[clip.Frames];
        // Samples are interleaved: with two channels, side 1 reads 1, 3, 5 and so on. The side
        // must be below the clip's channel count.
        for (int i = 0; i < channel.Length; i++)
            channel[i] = (float)samples[i * clip.Channels + side] / short.MaxValue;

        return channel;
    }
}
