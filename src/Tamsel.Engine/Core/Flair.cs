namespace Tamsel.Engine;

/// <summary>The luck of what is only for show, kept apart so that a spark or a blink never changes how play goes.</summary>
public static class Flair
{
    private static readonly PerRun<Dice> Current = new(() => new Dice(0xF1A1));

    public static Dice Dice => Current.Value;
}
