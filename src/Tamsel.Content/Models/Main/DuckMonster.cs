/*
 * Builds a biped with two joints more than usual, a jaw and a wind-up key, and the motions that
 * drive them. Bones adds the joints by name, Look fills the parts of the same names, and Motions
 * turns them on top of the shared monster motions. Bones must stay above Look, which reads it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The yellow monster: a tin duck with teeth in its bill and a key that turns in its back.</summary>
internal static class DuckMonster
{
    private const string Key = "Key";
    private const string Bill = "Bill";

    /// <summary>
    /// The key's joint is the foot of its shaft, so it spins on its own axis. The bill's joint is
    /// near its root, so it swings open like a jaw.
    /// </summary>
    private static readonly Skeleton Bones = Biped.Of(hip: new(0.42f, 0.7f), shoulder: new(0.88f, 1.7f), neck: 2, crown: 3.2f)
        .With(Key, Biped.Body, new(0, 1.9f, -0.55f))
        .With(Bill, Biped.Head, new(0, 2.25f, 0.8f));

    public static readonly Look Look = FigureBuilder.Look(Bones, figure =>
    {
        figure.Body.Egg(new(0, 1.3f, -0.1f), new(0.98f, 0.78f, 1.2f), Yellow.Footed(0.18f))
            .Beam(new(0, 1.4f, -0.9f), new(0, 2.05f, -1.6f), 0.6f, Yellow, tip: 0.08f)
            .Prism(new(0, 1.88f, 0.35f), 0.52f, 0.18f, Blue)
            .Mirrored(side => side.Beam(new(0, 1.92f, 0.9f), new(0.34f, 1.92f, 0.88f), 0.08f, Blue, tip: 0.26f));
        figure.Head.Block(new(0, 2.02f, 0.35f), new(1.3f, 1.2f, 1.15f), Yellow, bevel: 0.24f)
            .Taper(new(0, 2.42f, 0.85f), new(0.95f, 0.75f, 0.26f), new(0.75f, 0.12f), Orange, turn: new(86, 0, 0))
            .Fangs(new(0, 2.42f, 1.46f), 0.7f, -0.18f, 4)
            .Beam(new(0, 3.18f, 0.4f), new(0.1f, 3.6f, 0.55f), 0.2f, Amber, tip: 0)
            .Beam(new(0, 3.18f, 0.25f), new(-0.12f, 3.52f, 0.05f), 0.2f, Amber, tip: 0);
        // At 98 degrees this half points slightly down and the upper one, at 86, slightly up,
        // which leaves the bill ajar at rest.
        figure[Bill].Taper(new(0, 2.2f, 0.8f), new(0.85f, 0.68f, 0.16f), new(0.62f, 0.1f), Copper, turn: new(98, 0, 0));
        figure[Key].Prism(new(0, 1.9f, -0.55f), 0.08f, 0.7f, Steel, 6)
            .Mirrored(side => side.Ring(new(0.3f, 2.72f, -0.62f), 0.14f, 0.33f, 0.14f, Silver, 6, new(90, 0, 0)));
        // Turned by 184 degrees, the wing hangs down from the shoulder.
        figure.Glare(new(0.29f, 2.78f, 0.92f), 0.25f, Red, Brown, Biped.Head)
            .Arms(wing => wing.Taper(new(0.92f, 1.75f, 0), new(0.2f, 0.85f, 1), new(0.08f, 0.35f), Amber, new(0, -0.4f),
                new(0, 0, 184)))
            .Legs(leg => leg.Block(new(0.42f, 0.1f, 0), new(0.16f, 0.7f, 0.16f), Steel)
                .Taper(new(0.42f, 0.08f, -0.15f), new(0.22f, 0.85f, 0.16f), new(0.72f, 0.08f), Orange, turn: new(90, 0, 0)));
    });

    /// <summary>
    /// From phase 0 to 1 the key makes half a turn and, being the same on both sides, looks as it
    /// did at the start. Wings and bill share one hop, so they move together.
    /// </summary>
    public static readonly AnimationController Motions = MonsterParts.Motions.WithExtra((pose, phase) => pose
        .Turn(Key, 0, 180 * phase)
        .Turn(Bill, 20 * Curves.Hop(phase * 2))
        .TurnPair(Biped.ArmR, Biped.ArmL, 0, 0, 12 + 45 * Curves.Hop(phase * 2)));
}
