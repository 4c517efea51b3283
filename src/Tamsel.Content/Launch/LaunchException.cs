namespace Tamsel.Content;

/// <summary>The game cannot start or go on. The message is one plain line that tells the player what to do about it.</summary>
public sealed class LaunchException(string message) : Exception(message);
