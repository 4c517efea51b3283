namespace Tamsel.Driver;

/// <summary>Something that must never happen, whatever the player does.</summary>
public sealed class FaultException(string message) : Exception(message);
