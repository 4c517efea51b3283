namespace Tamsel.Content;

/// <summary>A named sound, and how it is finished into a clip.</summary>
/// <param name="Level">Decibels above or below the usual loudness of an effect.</param>
/// <param name="Room">How much reverberation it has, from 0 to 1.</param>
public sealed record SoundEffect(string Name, Sound Sound, float Level = 0, float Room = 0)
{
    private const float UsualLoudness = -13;

    private int TailFrames => Room > 0 ? Synth.Frames(Reverb.TailSeconds / 2) : 0;

    public AudioClip ToClip() => new(Name, Sound.Frames + TailFrames, channels: 1, Render);

    private short[] Render()
    {
        float[] samples = Sound.Render(TailFrames);
        if (Room > 0)
            Reverb.Add(samples, samples, Room);

        for (int i = 0; i < TailFrames; i++)
            samples[^(i + 1)] *= (float)i / TailFrames;

        samples[^1] = 0;
        return Loudness.Master(UsualLoudness + Level, samples.Length, samples);
    }
}
