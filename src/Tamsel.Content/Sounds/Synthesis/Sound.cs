namespace Tamsel.Content;

/// <summary>A sound described as layers. Sounds add up with +, and each shaping word applies to all the layers.</summary>
public sealed class Sound(params SoundLayer[] layers)
{
    private const float HalvingsWhenStruck = 7;

    private readonly SoundLayer[] _layers = layers;

    public int Frames => _layers.Max(layer => layer.EndFrame);

    public static Sound operator +(Sound first, Sound second) => new([.. first._layers, .. second._layers]);

    /// <summary>Begins some seconds later.</summary>
    public Sound At(float seconds) => Each(layer => layer with { Start = layer.Start + seconds });

    public Sound Gain(float factor) => Each(layer => layer with { Gain = layer.Gain * factor });

    /// <summary>Dies away over its whole length, like something that was hit.</summary>
    public Sound Struck() => Each(layer => layer with { HalfLife = layer.Seconds / HalvingsWhenStruck });

    public Sound Decay(float halfLife, float sustain = 0) => Each(layer => layer with { HalfLife = halfLife, Sustain = sustain });

    public Sound Fade(float attack, float release) => Each(layer => layer with { Attack = attack, Release = release });

    public Sound LowPass(params float[] hertz) => Filtered(FilterBand.Low, SoundFilter.Flat, hertz);

    public Sound HighPass(params float[] hertz) => Filtered(FilterBand.High, SoundFilter.Flat, hertz);

    public Sound BandPass(float sharpness, params float[] hertz) => Filtered(FilterBand.Middle, sharpness, hertz);

    public Sound Vibrato(float hertz, float semitones) => Each(layer => layer with { Vibrato = (hertz, semitones) });

    /// <summary>Flutters in loudness: slowly it throbs, and at some tens of hertz it growls.</summary>
    public Sound Tremolo(float hertz, float depth) => Each(layer => layer with { Tremolo = (hertz, depth) });

    /// <summary>The samples, followed by some frames of silence for an echo to ring in.</summary>
    public float[] Render(int tailFrames = 0)
    {
        var samples = new float[Frames + tailFrames];
        var noise = new Dice((ulong)samples.Length);
        foreach (var layer in _layers)
            layer.AddTo(samples, noise);

        return samples;
    }

    private Sound Filtered(FilterBand band, float sharpness, float[] hertz) =>
        Each(layer => layer with { Filter = (band, sharpness, new Sweep(hertz)) });

    private Sound Each(Converter<SoundLayer, SoundLayer> change) => new(Array.ConvertAll(_layers, change));
}
