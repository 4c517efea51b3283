namespace Tamsel.Driver;

/// <summary>
/// The slips of a person's hands at every jump: pressed a little early or late, aimed a little off, and not steered at all
/// until the hands have caught up. The same seed slips the same way.
/// </summary>
public sealed class Handicap(ulong seed)
{
    /// <summary>In seconds, either way.</summary>
    public const float LongestSlip = 0.1f;

    public const float WidestMiss = 0.5f;

    /// <summary>The seconds after a take-off in which the keys stay as they were.</summary>
    public const float BlindFlight = 0.2f;

    private readonly Dice _dice = new(seed);

    /// <summary>How late the next jump is pressed; below zero, how early.</summary>
    public float NextSlip() => _dice.Range(-LongestSlip, LongestSlip);

    /// <summary>How far off its landing the next jump is aimed, on the level.</summary>
    public Vector3 NextMiss()
    {
        float angle = _dice.Range(0f, 360), reach = WidestMiss * MathF.Sqrt(_dice.Range(0f, 1));
        return Maths.Heading(angle) * reach;
    }
}
