namespace Tamsel.Content;

/// <summary>A prop with parts that keep moving: a carousel, a seesaw, a windmill.</summary>
public sealed record Ride(ArenaProp Frame, params RidePart[] Parts)
{
    public static implicit operator Ride(ArenaProp frame) => new(frame);
}
