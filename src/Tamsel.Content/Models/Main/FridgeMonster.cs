/*
 * Builds a boxy biped without a separate head: two blocks with a dark, toothed gap between them
 * serve as jaws. Front, Hip and Shoulder are shared measures that keep details on the faces and
 * limbs on their joints. Hip and Shoulder must be set before Look reads them.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The blue monster: a fridge with one eye, whose doors are its jaws.</summary>
internal static class FridgeMonster
{
    /// <summary>
    /// Half the depth of both blocks, so z = Front is the front face and -Front the back.
    /// </summary>
    private const float Front = 0.65f;

    private static readonly Vector2 Hip = new(0.48f, 0.75f);
    private static readonly Vector2 Shoulder = new(0.93f, 2.3f);

    public static readonly Look Look = FigureBuilder.Look(MonsterParts.Headless(Hip, Shoulder), figure =>
    {
        // The lower block ends at 0.65 + 1.25 = 1.9 and the upper starts at 2.3, a mouth 0.4 high.
        // The fangs reach down to 1.99 and up to 2.1, so they interlock.
        figure.Body.Block(new(0, 0.65f, 0), new(1.7f, 1.25f, 2 * Front), Blue.Footed(0.2f), bevel: 0.14f)
            .Block(new(0, 1.85f, -0.12f), new(1.5f, 0.55f, 0.95f), Ink.Lighter(0.1f))
            .Block(new(0, 2.3f, 0), new(1.7f, 1.15f, 2 * Front), Blue.Topped(Snow), bevel: 0.14f)
            .Fangs(new(0, 2.32f, 0.5f), 1.4f, -0.33f, 5)
            .Fangs(new(0, 1.88f, 0.48f), 1.12f, 0.22f, 4)
            .Box(new(-0.62f, 2.75f, Front + 0.06f), new(0.1f, 0.5f, 0.12f), Silver)
            .Box(new(-0.62f, 1.4f, Front + 0.06f), new(0.1f, 0.6f, 0.12f), Silver)
            .Mirrored(side => side.Box(new(0.24f, 3.27f, Front + 0.14f), new(0.58f, 0.16f, 0.3f), Navy, turn: new(0, 0, 18)))
            .Decal(new(0.25f, 1.25f, Front), new(0.46f, 0.56f), Paper, roll: -9)
            .Patch(new(0.25f, 1.2f, Front), Outlines.Heart(0.13f), Heart, roll: -9, layer: 2)
            .Disc(new(0.29f, 1.52f, Front), 0.08f, Red, layer: 2)
            .Print(new(-0.25f, 1.5f, Front), "Z", 0.22f, Yellow)
            .Print(new(-0.22f, 1.05f, Front), "O", 0.22f, Lime)
            .Beam(new(0.4f, 0.9f, -Front), new(0.5f, 0.5f, -1.2f), 0.07f, Ink)
            .Box(new(0.5f, 0.5f, -1.28f), new(0.22f, 0.16f, 0.22f), White);
        // Four slats, at heights 1.05, 1.23, 1.41 and 1.59.
        for (int i = 0; i < 4; i++)
            figure.Body.Decal(new(0, 1.05f + i * 0.18f, -Front), new(1.1f, 0.08f), Navy, Faces.Back);
        figure.Eyes.Eyeball(new(0, 2.86f, Front), 0.42f, Cyan);
        figure.Arms(arm => arm.ClawedArm(new(Shoulder, 0), Indigo, SkyBlue)).Legs(leg => leg.ClawedLeg(Hip, Indigo, SkyBlue));
    });
}
