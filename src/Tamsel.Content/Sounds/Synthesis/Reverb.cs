namespace Tamsel.Content;

/// <summary>A small warm room: damped echoes side by side, smeared by all-pass stages.</summary>
public static class Reverb
{
    /// <summary>By this time after a sound, its reverberation is too faint to hear.</summary>
    public const float TailSeconds = 0.9f;

    private const float Feedback = 0.75f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.5f;

    // In frames. No two are in a simple ratio, so that the echoes never line up into a ring.
    private static readonly int[] EchoDelays = [809, 877, 941, 1031, 1103, 1171];
    private static readonly int[] SmearDelays = [163, 317, 401];

    /// <summary>
    /// Adds the room's answer to <paramref name="dry"/> to a channel. Where the channel is the shorter, it is a loop, and
    /// what comes after its end is added to its beginning.
    /// </summary>
    /// <param name="widen">Extra frames of delay, which make one ear's room differ from the other's.</param>
    public static void Add(ReadOnlySpan<float> dry, Span<float> channel, float amount, int widen = 0)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new DelayLine(delay + widen));
        var smears = Array.ConvertAll(SmearDelays, delay => new DelayLine(delay + widen));
        for (int i = 0; i < dry.Length; i++)
        {
            float wet = 0;
            foreach (var line in echoes)
                wet += line.Echo(dry[i]);

            foreach (var line in smears)
                wet = line.AllPass(wet);

            channel[i < channel.Length ? i : i % channel.Length] += wet * amount / echoes.Length;
        }
    }

    private sealed class DelayLine(int frames)
    {
        private readonly float[] _past = new float[frames];
        private int _oldest;
        private float _damped;

        public float Echo(float input)
        {
            float delayed = _past[_oldest];
            _damped += (delayed - _damped) * Brightness;
            Push(input + _damped * Feedback);
            return delayed;
        }

        public float AllPass(float input)
        {
            float delayed = _past[_oldest];
            float stored = input + delayed * Smear;
            Push(stored);
            return delayed - stored * Smear;
        }

        private void Push(float sample)
        {
            _past[_oldest] = sample;
            _oldest = _oldest + 1 == _past.Length ? 0 : _oldest + 1;
        }
    }
}
