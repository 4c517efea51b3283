/*
 * Builds a walking lighthouse on the biped skeleton, with the tower as its body and the lamp room
 * as its head. Hip and Gallery fix both the joints and the drawing, so the tower's foot and top
 * stay at the joints that move them. Idle and Run both go through Sweep, which walks the legs and
 * turns the lamp, and differ only in the swing.
 */
using static Tamsel.Engine.Curves;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The siren: a lighthouse, eleven high, that walks on two legs and sweeps its beam about.</summary>
internal static class LighthouseModel
{
    private const int Bands = 5;
    private const float Hip = 3;
    private const float Gallery = 8.5f;

    /// <summary>
    /// The eyes hang on the body, because the head makes full turns with the lamp and would carry
    /// the face around with it.
    /// </summary>
    public static readonly Look Look = FigureBuilder.Look(
        Biped.Of(hip: new(0.8f, Hip), shoulder: new(1.5f, 6.4f), neck: Gallery, crown: 11, armLength: 2.6f, eyesOn: Biped.Body),
        Draw);

    public static readonly AnimationController Motions = BipedMotions.Controller
        .With("Idle", 6, (pose, phase) => Sweep(pose, phase, swing: 3))
        .With("Run", 6, (pose, phase) => Sweep(pose, phase, swing: 24));

    private static void Sweep(Pose pose, float phase, float swing)
    {
        // Two strides fit into one turn of the lamp. Bounce follows swing: 3 gives 0.03 for Idle
        // and 24 gives 0.24 for Run.
        BipedMotions.Stride(pose, phase * 2, swing, lean: 2, bounce: swing / 100);
        pose.Turn(Biped.Head, 0, 360 * phase).Turn(Biped.Body, 2, 0, 3 * Wave(phase * 2));
    }

    private static void Draw(FigureBuilder figure)
    {
        // The tower is 8.5 - 3 = 5.5 high, so each of the five bands is 1.1.
        const float band = (Gallery - Hip) / Bands;
        for (int i = 0; i < Bands; i++)
        {
            var paint = i % 2 == 0 ? TentRed : TentCream;
            // Each band's top radius is the next one's foot radius, 1.65 after the first, which
            // keeps the wall free of steps. The last band ends at 1.25.
            figure.Body.Cone(new(0, Hip + i * band, 0), 1.75f - i * 0.1f, band, paint, top: 1.65f - i * 0.1f);
        }


        figure.Body
            .Prism(new(0, Gallery, 0), 1.8f, 0.25f, Navy)
            .Ring(new(0, Gallery + 0.7f, 0), 1.65f, 1.78f, 0.1f, Navy, 8)
            .Around(8, (post, _) => post.Block(new(0, Gallery, 1.58f), new(0.1f, 0.7f, 0.1f), Navy))
            .Cone(new(0, 10.1f, 0), 1.4f, 1.1f, Navy)
            .Block(new(0, Hip, 1.55f), new(0.9f, 1.3f, 0.2f), WoodDark)
            .Box(new(0, 6.9f, 1.2f), new(2, 1.9f, 0.5f), TentCream, 0.15f);
        // The lamp reaches from 8.75 to 10.1, where the roof on the body begins. Each horn is laid
        // flat by its turn of 90 and runs from 0.8 to 2.1, where its glowing disc closes it.
        figure.Head.Prism(new(0, Gallery + 0.25f, 0), 0.95f, 1.35f, LampLight.Glowing())
            .Around(2, (horn, _) => horn
                .Cone(new(0, 9.5f, 0.8f), 0.3f, 1.3f, Brass, top: 0.7f, turn: new(90, 0, 0))
                .Disc(new(0, 9.5f, 2.1f), 0.55f, FlameCore.Glowing()));

        // The face lies at 1.45, the front of the cream box: 1.2 plus half of 0.5.
        var face = new FaceStyle { Mouth = MouthShape.Gasp, Brows = 22, PupilSize = 0.42f, EyeWhite = Lemon };
        figure.Face(new(0, 6.95f, 1.45f), 2.1f, face, Biped.Body)
            .Arms(arm => arm.Beam(new(1.5f, 6.5f, 0), new(2, 4, 0), 0.35f, Iron).Ball(new(2, 3.8f, 0), 0.45f, TentRed, 6))
            .Legs(leg => leg
                .Block(new(0.8f, 0, 0), new(0.5f, Hip + 0.2f, 0.5f), Iron)
                .Block(new(0.8f, 0, 0.3f), new(1.1f, 0.6f, 1.7f), StoneDark, 0.15f));
    }
}
