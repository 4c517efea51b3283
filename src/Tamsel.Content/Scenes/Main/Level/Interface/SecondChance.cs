namespace Tamsel.Content;

/// <summary>What a lose popup offers for an ad.</summary>
public sealed record SecondChance(Sprite Icon, string Promise, string Button);
