using System.Runtime.InteropServices;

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

    // A tune is made of three channels as long as itself, and the clip that it becomes is as large as one of them. So the
    // left channel is kept in the clip's own array and turned into it in place. What rings on past the end of the tune
    // is laid over its beginning as it is added.
    private readonly short[] _clip;
    private readonly float[] _right;
    private readonly float[] _room;

    private Sequencer(Tune tune)
    {
        int ringing = tune.Frames + Synth.Frames(LongestRingSeconds + Reverb.TailSeconds);
        (_tune, _clip, _right, _room) = (tune, new short[2 * tune.Frames], new float[tune.Frames], new float[ringing]);
    }

    private Span<float> Left => MemoryMarshal.Cast<short, float>(_clip.AsSpan());

    public static short[] Render(Tune tune) => new Sequencer(tune).Play();

    private short[] Play()
    {
        foreach (var note in _tune.Notes())
            Add(note);

        Reverb.Add(_room, Left, RoomAmount);
        Reverb.Add(_room, _right, RoomAmount, RoomWidth);
        Loudness.MasterInPlace(MusicLoudness, _clip, _right);
        return _clip;
    }

    private void Add(TuneNote note)
    {
        var line = note.Line;
        var (samples, loudness) = SamplesOf(note);
        float accent = note.IsSoft ? SoftGain : note.Step % _tune.StepsPerBeat == 0 ? 1 : OffBeatGain;
        float gain = Loudness.FromDecibels(line.Level - loudness) * accent;
        var (right, left) = MathF.SinCos((line.Pan + 1) * MathF.PI / 4);
        int start = Synth.Frames(_tune.SecondsAt(note.Step));
        var leftChannel = Left;
        for (int i = 0, at = start; i < samples.Length; i++, at = at + 1 == _right.Length ? 0 : at + 1)
        {
            float sample = samples[i] * gain;
            leftChannel[at] += sample * left;
            _right[at] += sample * right;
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
