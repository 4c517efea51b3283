namespace Tamsel.Classic;

/// <summary>The price of a pet. One without a price is claimed with an ad.</summary>
public sealed record AnimalConfig(int Id, int Gold = 0);
