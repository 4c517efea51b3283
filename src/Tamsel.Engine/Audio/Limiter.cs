namespace Tamsel.Engine;

/// <summary>Turns the mix down just ahead of a peak and slowly back up, so that it neither clips nor distorts.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int LookAheadFrames = 64;
    private const float ReleaseSeconds = 0.25f;

    // Closes all but a thousandth of a gap while a peak is on its way through the delay.
    private static readonly float Attack = 1 - MathF.Pow(0.001f, 1f / LookAheadFrames);
    private static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    private readonly Vector2[] _delay = new Vector2[LookAheadFrames];
    private int _oldest;
    private float _peak = Ceiling;
    private float _level = Ceiling;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            var incoming = new Vector2(stereo[i], stereo[i + 1]);
            float loudest = MathF.Max(MathF.Abs(incoming.X), MathF.Abs(incoming.Y));
            _peak = MathF.Max(MathF.Max(loudest, Ceiling), _peak * Release);
            _level += (_peak - _level) * Attack;

            var outgoing = _delay[_oldest] * (Ceiling / _level);
            _delay[_oldest] = incoming;
            _oldest = (_oldest + 1) % LookAheadFrames;
            (stereo[i], stereo[i + 1]) = (outgoing.X, outgoing.Y);
        }
    }
}
