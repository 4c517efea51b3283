namespace Tamsel.Driver;

/// <summary>The game did not do what a player would expect at this point of the story.</summary>
public sealed class DriverException(string message) : Exception(message);
