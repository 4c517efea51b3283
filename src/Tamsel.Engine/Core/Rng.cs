namespace Tamsel.Engine;

/// <summary>The run's one source of luck: the same seed and inputs give the same game.</summary>
public static class Rng
{
    private static Dice _dice = new(0);

    public static ulong NextBits() => _dice.NextBits();

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => _dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => _dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => _dice.Pick(items);

    public static void Shuffle<T>(IList<T> items) => _dice.Shuffle(items);

    public static Vector3 InsideUnitSphere() => _dice.InsideUnitSphere();

    internal static void Seed(ulong seed) => _dice = new Dice(seed);
}
