/*
 * Builds the wheel monster's figure and its movements from one small skeleton. The wheel and the
 * body both hang from the root at axle height, so the wheel can spin without taking the mudguard
 * and eyes with it. The look hangs its shapes on those bones, and the animations turn the same
 * bones by name, so a renamed bone has to change in all three places.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The orange monster: a spiked wheel that glares out from under its mudguard.</summary>
internal static class WheelMonster
{
    private const string Wheel = "Wheel";
    private const float Axle = 1.2f;

    /// <summary>
    /// Must stay above Look: static fields are initialised in textual order, and Look reads this
    /// one.
    /// </summary>
    private static readonly Skeleton Bones = new Skeleton()
        .With(Wheel, Skeleton.Root, new(0, Axle, 0))
        .With(Biped.Body, Skeleton.Root, new(0, Axle, 0))
        .With(Skeleton.Eyes, Biped.Body, new(0, Axle, 0));

    public static readonly Look Look = FigureBuilder.Look(Bones, figure =>
    {
        // The quarter turn about Z lays the upright lathe axis sideways, so the profile becomes a
        // wheel on its axle. Spokes start at radius 0.88, inside the 0.95 rim, so no gap shows at
        // their roots; even ones lean to one side and odd ones to the other.
        figure[Wheel].Push(new(0, Axle, 0), new(0, 0, 90))
            .Lathe(default,
                [new(0, -0.5f), new(0.75f, -0.5f), new(0.95f, -0.3f), new(0.95f, 0.3f), new(0.75f, 0.5f), new(0, 0.5f)],
                Orange, 10, stripe: Danger)
            .Prism(new(0, -0.56f, 0), 0.42f, 1.12f, Cream, 10)
            .Around(10, (spoke, i) => spoke.Beam(new(0, i % 2 * 0.3f - 0.15f, 0.88f), new(0, i % 2 * 0.4f - 0.2f, 1.3f), 0.28f,
                Silver, tip: 0))
            .Pop();
        figure.Body.Block(new(0, 2.02f, 0.15f), new(1.5f, 0.75f, 1.6f), Orange, bevel: 0.22f)
            .Fangs(new(0, 2.08f, 0.82f), 1.1f, -0.32f, 4)
            .Taper(new(0, 2.75f, 0), new(0.18f, 0.45f, 1), new(0.04f, 0.2f), Danger, new(0, -0.6f))
            .Mirrored(side => side.Beam(new(0.64f, Axle - 0.15f, 0), new(0.64f, 2.2f, 0), 0.16f, Iron)
                .Beam(new(0.56f, Axle, 0), new(1.15f, Axle, 0), 0.32f, Silver, tip: 0));
        figure.Glare(new(0.31f, 2.48f, 0.95f), 0.27f, Danger, Cocoa);
    });

    /// <summary>
    /// A run cycle turns the wheel by exactly 360 degrees, so the loop closes without a jump.
    /// </summary>
    public static readonly AnimationController Motions = new AnimationController("Idle")
        .With("Idle", 1.6f, (pose, phase) => pose.Turn(Wheel, 10 * Curves.Wave(phase)).Turn(Biped.Body, -3 * Curves.Wave(phase)))
        .With("Run", 0.7f, (pose, phase) => pose
            .Turn(Wheel, 360 * phase)
            .Turn(Biped.Body, 9 + 2 * Curves.Wave(phase * 3))
            .Turn(Skeleton.Root, 0, 0, 4 * Curves.Wave(phase)));
}
