/*
 * Builds the shape of a horned biped: Bones sets the joints, and Look hands them to FigureBuilder
 * with a callback that fills each body part. Positions are measured in the whole figure, not from
 * a joint, so moving a joint means moving its shapes too. Bones must stay above Look, because
 * static fields are set in textual order.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The red monster: a bull, all shoulders and horns.</summary>
internal static class BullMonster
{
    private static readonly Skeleton Bones =
        Biped.Of(hip: new(0.42f, 0.95f), shoulder: new(1.1f, 2.25f), neck: 2.3f, crown: 3.2f);

    public static readonly Look Look = FigureBuilder.Look(Bones, figure =>
    {
        // Tapers and blocks grow up from their point: the waist ends at 0.85 + 0.9 = 1.75, inside
        // the chest that starts at 1.65.
        figure.Body.Taper(new(0, 0.85f, 0), new(1.2f, 0.9f, 0.9f), new(1.6f, 1.1f), Red.Footed())
            .Block(new(0, 1.65f, -0.05f), new(1.95f, 1.05f, 1.3f), Red, bevel: 0.24f)
            .Block(new(0, 0.8f, 0), new(1.34f, 0.24f, 1.02f), Cocoa)
            .Box(new(0, 0.92f, 0.52f), new(0.34f, 0.28f, 0.06f), Gold)
            .Beam(new(0, 1.1f, -0.4f), new(0.1f, 0.9f, -1.1f), 0.1f, Crimson)
            .Beam(new(0.1f, 0.9f, -1.05f), new(0.15f, 0.75f, -1.45f), 0.26f, Cocoa, tip: 0);
        // The muzzle's front is at 1.02 + 0.55 / 2 = 1.295, where the nostrils lie.
        figure.Head.Block(new(0, 2.15f, 0.5f), new(1.2f, 1.1f, 1), Red, bevel: 0.16f)
            .Block(new(0, 2.02f, 1.02f), new(0.95f, 0.55f, 0.55f), Peach, bevel: 0.13f)
            .Ring(new(0, 2.08f, 1.29f), 0.13f, 0.21f, 0.07f, Gold.Glowing(0.5f), 8, new(90, 0, 0))
            .Taper(new(0, 3.2f, 0.6f), new(0.55f, 0.24f, 0.6f), new(0.2f), Cocoa, new(0, 0.3f))
            .Mirrored(side => side.Disc(new(0.2f, 2.34f, 1.295f), 0.085f, Palette.Mouth)
                .Beam(new(0.5f, 3, 0.5f), new(1.1f, 3.1f, 0.55f), 0.34f, Cream, tip: 0.27f)
                .Beam(new(1.02f, 3.02f, 0.53f), new(1.16f, 3.75f, 0.9f), 0.27f, Cream, tip: 0)
                .Beam(new(0.55f, 2.72f, 0.5f), new(0.95f, 2.62f, 0.55f), 0.24f, Crimson, tip: 0.08f));
        // The legs end at 0.25 + 0.7 = 0.95, the hip's height.
        figure.Glare(new(0.26f, 2.8f, 1), 0.21f, Amber, Ink, Biped.Head)
            .Arms(arm => arm.Block(new(1.18f, 1.35f, 0), new(0.52f, 1.15f, 0.58f), Crimson, bevel: 0.12f)
                .Block(new(1.18f, 0.95f, 0), new(0.62f, 0.5f, 0.66f), Cocoa, bevel: 0.1f))
            .Legs(leg => leg.Block(new(0.42f, 0.25f, 0), new(0.42f, 0.7f, 0.46f), Crimson)
                .Taper(new(0.42f, 0, 0.05f), new(0.58f, 0.3f, 0.68f), new(0.46f, 0.5f), Cocoa));
    });
}
