/*
 * Filters one sample at a time, carrying two states from each Pass to the next. Tune must come
 * before the first Pass, since every band but All is silent while _scale is zero; it may be called
 * again mid-sound, as it leaves the states alone.
 */
namespace Tamsel.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
/// <param name="sharpness">The resonance, or Q: 0.7 is flat, and more rings.</param>
public struct SoundFilter(FilterBand band, float sharpness)
{
    public const float Flat = 0.707f;

    private const float HighestHertz = 0.45f * Mixer.SampleRate;

    private readonly float _damping = 1 / sharpness;
    private float _rate;
    private float _scale;
    private float _middleState;
    private float _lowState;

    public void Tune(float hertz)
    {
        // The cap keeps the angle below a quarter turn, where the tangent blows up.
        _rate = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Mixer.SampleRate);
        _scale = 1 / (1 + _rate * (_rate + _damping));
    }

    public float Pass(float input)
    {
        if (band == FilterBand.All)
            return input;

        float high = (input - (_rate + _damping) * _middleState - _lowState) * _scale;
        float middle = _rate * high + _middleState;
        float low = _rate * middle + _lowState;
        _middleState = _rate * high + middle;
        _lowState = _rate * middle + low;
        // Multiplying by _damping holds the middle band's peak at unity, whatever the sharpness.
        return band == FilterBand.Low ? low : band == FilterBand.High ? high : middle * _damping;
    }
}
