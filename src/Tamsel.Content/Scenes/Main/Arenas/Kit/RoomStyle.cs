namespace Tamsel.Content;

/// <summary>The colours by which a room or a yard is recognised.</summary>
/// <param name="Trim">The wall's cap and stripe, and the band around the floor.</param>
public sealed record RoomStyle(Paint Floor, Paint Wall, Color Trim);
