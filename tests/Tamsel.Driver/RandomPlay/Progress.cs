namespace Tamsel.Driver;

/// <summary>What a player has to lose.</summary>
/// <param name="Purse">Each currency's balance.</param>
/// <param name="Owned">Everything bought, unlocked or claimed, once for each record of it.</param>
/// <param name="Tallies">Figures that never fall, and that one scene raises at most once.</param>
internal sealed record Progress(Dictionary<string, int> Purse, List<string> Owned, Dictionary<string, int> Tallies);
