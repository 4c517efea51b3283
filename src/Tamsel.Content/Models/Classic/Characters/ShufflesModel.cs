/*
 * Draws a sleepwalker in two night-suits and gives him his own idle and run. Pyjamas takes the
 * coat print as a method, so one Draw serves both costumes, and the hands stay peach in each.
 * Joints must stay above Design, whose initializer uses it.
 */
using static Tamsel.Engine.Curves;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Shuffles: a sleepwalker in pyjamas, arms out in front. The skin is a starry night-suit.</summary>
internal static class ShufflesModel
{
    private static readonly Skeleton Joints =
        Biped.Of(hip: new(0.16f, 0.52f), shoulder: new(0.39f, 1.02f), neck: 1.08f, crown: 1.74f, armLength: 0.52f);

    public static CharacterDesign Design { get; } =
        new("Shuffles", FaceHeight: 1.5f, [Pyjamas(SkyBlue, White, CoatPrints.Stripes), Pyjamas(Plum, Lemon, CoatPrints.Stars)])
        {
            Motions = BipedMotions.Controller
                .With("Idle", 3.2f, Doze)
                .With("Run", BipedMotions.Gait(0.56f, Sleepwalk)),
        };

    /// <summary>
    /// The head sinks slowly from -3 to 14 until phase 0.8, jerks up to -7 by 0.88, and settles at
    /// -3. The first and last keys are equal, so the loop has no jump.
    /// </summary>
    private static void Doze(Pose pose, float phase) => pose
        .Turn(Biped.Body, 0, 0, 3 * Wave(phase))
        .Turn(Biped.Head, Keys(phase, (0, -3), (0.8f, 14), (0.88f, -7), (1, -3)), 0, 6)
        .TurnPair(Biped.ArmR, Biped.ArmL, -72 + 6 * Wave(phase));

    private static void Sleepwalk(Pose pose, float phase)
    {
        BipedMotions.Run(pose, phase);
        // The usual run has posed the body by now; this holds the arms out in front. The opposite
        // signs make one arm rise as the other sinks, each within 8 degrees of -95.
        pose.Turn(Biped.ArmR, -95 + 8 * Wave(phase)).Turn(Biped.ArmL, -95 - 8 * Wave(phase));
    }

    private static Costume Pyjamas(Color flannel, Color trim, Action<MeshBuilder, Color> print) =>
        new(Joints, flannel, Peach, figure => Draw(figure, flannel, trim, print));

    private static void Draw(FigureBuilder figure, Color flannel, Color trim, Action<MeshBuilder, Color> print)
    {
        // The body takes its width from the prints so that they fit. Around repeats the print on
        // front and back, each 0.42 / 2 = 0.21 from the middle.
        figure.Body.Box(new(0, 0.8f, 0), new(CoatPrints.Width, 0.6f, 0.42f), flannel)
            .Around(2, (side, _) => side.At(new(0, 0.8f, 0.21f), front => print(front, trim)));

        // The cap's cone starts on top of the brim, at 1.71 + 0.07 = 1.78. The beam is its
        // drooping tip, with the bobble at the end.
        figure.Head.Box(new(0, 1.41f, 0), new(0.74f, 0.66f, 0.66f), Peach, 0.07f)
            .Box(new(0, 1.48f, -0.16f), new(0.78f, 0.4f, 0.38f), Straw)
            .Box(new(0, 1.71f, 0), new(0.84f, 0.14f, 0.76f), trim, 0.04f)
            .Taper(new(0, 1.78f, 0), new(0.76f, 0.28f, 0.68f), new(0.3f), flannel, new(0.16f, 0))
            .Beam(new(0.1f, 2.02f, 0), new(0.6f, 1.82f, 0), 0.24f, flannel, 0.08f)
            .Ball(new(0.63f, 1.76f, 0), 0.11f, trim, 6);

        figure.Face(new(0, 1.37f, 0.33f), 0.74f, new FaceStyle { Mouth = MouthShape.Gasp, Lids = SkinTan, Cheeks = Cheek })
            .Sleeves(flannel, Peach, cuff: trim)
            .Trousers(flannel.Darker(0.1f), Pink);
    }
}
