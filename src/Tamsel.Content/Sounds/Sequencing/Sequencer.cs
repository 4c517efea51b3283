namespace Tamsel.Content;

/// <summary>Plays a tune into a stereo loop. Whatever rings on past the end is laid over the beginning.</summary>
public sealed class Sequencer
{
    private const float MusicLoudness = -20;
    private const float SoftGain = 0.5f;
    private const float OffBeatGain = 0.85f;
    private const float RoomAmount = 0.55f;
    private const int RoomWidth = 19;
    private const float LongestRingSeconds = 2;

    private readonly Dictionary<(Instrument, int Key, int Frames), (float[] Samples, float Loudness)> _notes = [];
    private readonly Tune _tune;
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly float[] _room;

    private Sequencer(Tune tune)
    {
        int frames = tune.Frames + Synth.Frames(LongestRingSeconds + Reverb.TailSeconds);
        (_tune, _left, _right, _room) = (tune, new float[frames], new float[frames], new float[frames]);
    }

    public static short[] Render(Tune tune) => new Sequencer(tune).Play();

    private static void WrapTail(float[] channel, int frames)
    {
        for (int i = frames; i < channel.Length; i++)
            channel[i - frames] += channel[i];
    }

    private short[] Play()
    {
        foreach (var note in _tune.Notes())
            Add(note);

        Reverb.Add(_room, _left, RoomAmount);
        Reverb.Add(_room, _right, RoomAmount, RoomWidth);
        WrapTail(_left, _tune.Frames);
        WrapTail(_right, _tune.Frames);
        return Loudness.Master(MusicLoudness, _tune.Frames, _left, _right);
    }

    private void Add(TuneNote note)
    {
        var line = note.Line;
        var (samples, loudness) = SamplesOf(note);
        float accent = note.IsSoft ? SoftGain : note.Step % _tune.StepsPerBeat == 0 ? 1 : OffBeatGain;
        float gain = Loudness.FromDecibels(line.Level - loudness) * accent;
        var (right, left) = MathF.SinCos((line.Pan + 1) * MathF.PI / 4);
        int start = Synth.Frames(_tune.SecondsAt(note.Step));
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i] * gain;
            _left[start + i] += sample * left;
            _right[start + i] += sample * right;
            _room[start + i] += sample * line.Room;
        }
    }

    // A tune has some thousand notes, but only a hundred or two that differ.
    private (float[] Samples, float Loudness) SamplesOf(TuneNote note)
    {
        float seconds = _tune.SecondsAt(note.Step + note.Steps) - _tune.SecondsAt(note.Step);
        var sound = note.Line.Instrument(NoteNames.Hertz(note.Key), MathF.Round(seconds, 2));
        var key = (note.Line.Instrument, note.Key, sound.Frames);
        if (!_notes.TryGetValue(key, out var made))
        {
            float[] samples = sound.Render();
            _notes[key] = made = (samples, Loudness.Of(samples));
        }

        return made;
    }
}
