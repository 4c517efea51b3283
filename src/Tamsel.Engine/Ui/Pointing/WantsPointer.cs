namespace Tamsel.Engine;

/// <summary>Keeps the pointer free while its object is shown, without stopping play: for a hint with a button.</summary>
public sealed class WantsPointer : Component
{
    private static readonly PerRun<int> Running = new();

    internal static bool IsAnyShown => Running.Value > 0;

    protected override void OnEnable() => Running.Value++;

    protected override void OnDisable() => Running.Value--;
}
