namespace Tamsel.Platform;

/// <summary>What one impression earned, in US dollars.</summary>
public sealed record AdRevenue(string Network, string AdUnit, string Format, double Value);
