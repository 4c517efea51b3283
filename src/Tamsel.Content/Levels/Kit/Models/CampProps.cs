/*
 * Keeps a tent as a ready-made prop, whose cloth takes one of three colours from the dice at each
 * drawing, so that copies can differ.
 */
namespace Tamsel.Content;

/// <summary>What diggers and climbers pitch in any world.</summary>
public static class CampProps
{
    public static readonly CourseProp Tent = new((mesh, dice) => mesh
        .Taper(default, new(2.8f, 1.9f, 3), new(0, 3), dice.Pick([Palette.Yellow, Palette.Teal, Palette.Purple]).Footed(0.2f))
        .Patch(new(0, 0, 1.5f), [new(-0.6f, 0), new(0, 1.45f), new(0.6f, 0)], Palette.Ink)
        .Beam(new(0, 1.9f, -1.7f), new(0, 1.9f, 1.7f), 0.1f, Palette.Wood), 1.9f, CourseProp.Column(2, 0, 1.6f));
}
