namespace Tamsel.Platform;

/// <summary>The player whom a test device pretends to belong to.</summary>
public sealed record ConsentDebugSettings(bool IsInEuropeanEconomicArea, IReadOnlyList<string> TestDeviceIds, bool IsUnderAge);
