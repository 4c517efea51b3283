/*
 * Builds a stone head on a rolling base, with a skeleton of its own in place of the biped one. The
 * roller and the head both hang from the root, so the roller can spin without turning the head,
 * while the jaw and the eyes hang from the head and follow its tilt. Motions addresses the same
 * joint names that Look sets up and Draw fills, so a name has to agree in all three.
 */
using static Tamsel.Engine.Curves;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The temple's chaser: a glaring stone head that rides a spiked roller, four wide and five high.</summary>
internal static class IdolModel
{
    private const string Roller = "Roller";
    private const string Jaw = "Jaw";

    /// <summary>
    /// Serves both as the roller's joint and as the origin of its drawing. The two must match, or
    /// the roller would wobble around a point off its middle.
    /// </summary>
    private static readonly Vector3 Axle = new(0, 0.95f, 0.2f);

    public static readonly Look Look = FigureBuilder.Look(
        new Skeleton()
            .With(Roller, Skeleton.Root, Axle)
            .With(Biped.Head, Skeleton.Root, new(0, 2, 0))
            .With(Jaw, Biped.Head, new(0, 2.6f, 0))
            .With(Skeleton.Eyes, Biped.Head, new(0, 2, 0)),
        Draw);

    /// <summary>
    /// One Run cycle gives the roller one full turn, so its last pose meets its first. The doubled
    /// phase works the jaw at twice that rate.
    /// </summary>
    public static readonly AnimationController Motions = new AnimationController("Idle")
        .With("Idle", 3, (pose, phase) => pose.Move(Jaw, 0, -0.06f * Hop(phase), 0))
        .With("Run", 0.9f, (pose, phase) => pose
            .Turn(Roller, 360 * phase)
            .Turn(Biped.Head, 6, 0, 3 * Wave(phase))
            .Move(Jaw, 0, -0.3f * Hop(phase * 2), 0));

    private static void Draw(FigureBuilder figure)
    {
        // The roll of 90 lays the builder's Y axis along the figure's width, so the prism from
        // -1.7 to 1.7 becomes a lying roller. Pop ends that frame.
        figure[Roller].Push(Axle, new(0, 0, 90))
            .Prism(new(0, -1.7f, 0), 0.75f, 3.4f, StoneDark)
            .Around(8, (side, row) =>
            {
                // Alternate rows are shifted by half a step: one has spikes at -1.35, -0.45, 0.45
                // and 1.35, the next at -0.9, 0 and 0.9. Their feet at 0.65 are sunk into the 0.75
                // radius.
                for (float y = -1.35f + row % 2 * 0.45f; y < 1.5f; y += 0.9f)
                    side.Beam(new(0, y, 0.65f), new(0, y, 1.1f), 0.36f, Danger, 0);
            })
            .Pop();
        // The brackets hang on the root and stay still while the roller turns. Their inner side is
        // at 1.87 - 0.15 = 1.72, just clear of the roller's end at 1.7.
        figure[Skeleton.Root].Mirrored(half => half
            .Taper(new(1.87f, 0.55f, 0.1f), new(0.3f, 2.1f, 0.9f), new(0.3f, 1.5f), Stone)
            .Prism(Axle with { X = 2 }, 0.3f, 0.12f, Brass, 6, new(0, 0, -90)));

        figure.Head.Box(new(0, 3.4f, -0.1f), new(3.3f, 2.1f, 2), Stone.With(Surface.Bricks), 0.18f)
            .Box(new(0, 2.4f, -0.2f), new(3.5f, 0.5f, 1.6f), StoneDark)
            .Decal(new(0, 2.72f, 0.9f), new(2.1f, 0.6f), Mouth)
            .Teeth(new(0, 3.02f, 0.9f), 2, -0.34f, 5)
            .Taper(new(0, 3.1f, 1), new(0.7f, 0.7f, 0.4f), new(0.3f, 0.1f), StoneLight, new(0, -0.08f))
            .Block(new(0, 4.35f, -0.1f), new(3.5f, 0.3f, 2.2f), Brass.Topped(Moss))
            .Plate(new(0, 4.75f, 0.9f), Outlines.Star(0.55f, 0.36f, 8), 0.2f, Verdigris, bulge: 0.1f)
            .Mirrored(half => half
                .Box(new(0.8f, 4.08f, 1), new(1.25f, 0.26f, 0.3f), StoneDark, turn: new(0, 0, 16))
                .Taper(new(1.15f, 4.6f, 0.5f), new(0.7f, 0.7f, 0.3f), new(0.2f, 0.3f), Verdigris, turn: new(0, 0, -16))
                .Box(new(1.8f, 3.4f, 0), new(0.35f, 1.1f, 0.6f), Brass));
        // Patch and disc share the depth of the head's front, 0.9, so the disc needs the higher
        // layer to show on top.
        figure.Eyes.Mirrored(half => half
            .Patch(new(0.8f, 3.66f, 0.9f), Outlines.Oval(new(0.42f, 0.32f)), Danger.Glowing())
            .Disc(new(0.76f, 3.66f, 0.9f), 0.15f, FlameCore.Glowing(), layer: 2));
        figure[Jaw].Box(new(0, 2.3f, 0.85f), new(2.4f, 0.42f, 0.7f), StoneLight, 0.08f)
            .Mirrored(half => half.Taper(new(0.9f, 2.5f, 1.05f), new(0.28f, 0.45f, 0.22f), default, Tooth));
    }
}
