/*
 * Builds monsters whose body is a solid letter, with limbs, glaring eyes and details of their own.
 * Monster makes the common shape from a letter, skeleton and colours, then calls the given touch
 * method to decorate the body. Looks holds the finished shapes by id, and AddTo gives one to an
 * object together with the shared motions. Heights are counted in the letter's rows and turned
 * into metres by Row. The skeletons must be set before Looks, which reads them while the static
 * fields are set.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The monsters A to E, by their ids from 0: 3.6 high and 2 wide without their arms.</summary>
public static class LetterMonsters
{
    // The letter is four cells wide and five high, and stands on the hips.
    private const float Cell = 0.52f;
    private const float Foot = 0.95f;
    /// <summary>
    /// 0.95 + 5 * 0.52 = 3.55, the letter's upper edge.
    /// </summary>
    private const float Top = Foot + 5 * Cell;
    /// <summary>
    /// Half the letter's depth: its faces are at z Front and -Front.
    /// </summary>
    private const float Front = 0.42f;
    /// <summary>
    /// The index of 'E' in Looks; it must follow if the order changes.
    /// </summary>
    private const int Firebug = 4;

    /// <summary>
    /// 0.1 above the letter's foot, so the leg joints lie inside its height.
    /// </summary>
    private static readonly Vector2 Hip = new(0.68f, Foot + 0.1f);

    // B, C and E are notched or open down one side, so their arms hang from the top bar.
    private static readonly Skeleton Closed = MonsterParts.Headless(Hip, new(2 * Cell + 0.08f, Row(3.2f)));
    private static readonly Skeleton Open = MonsterParts.Headless(Hip, new(2 * Cell + 0.08f, Row(4.1f)));

    /// <summary>
    /// X is in metres, but Row counts cells up from the letter's foot.
    /// </summary>
    private static readonly (float X, float Row, float Radius)[] Warts =
        [(0.8f, 3.1f, 0.13f), (0.74f, 1.1f, 0.17f), (-0.8f, 2.2f, 0.14f), (0.86f, 2.3f, 0.08f)];

    private static readonly (float X, float Row, float Roll)[] Cracks =
        [(0.8f, 3.2f, 60), (0.76f, 2.55f, -55), (0.8f, 1.6f, 70), (0.1f, 0.5f, 20), (-0.35f, 0.48f, -25), (0, 2.5f, -15)];

    /// <summary>
    /// The order gives the ids and must match the letters, as Build names the object from 'A' + id.
    /// </summary>
    private static readonly Look[] Looks =
    [
        Monster('A', Closed, Color.Hex(0xD6338C), Yellow, Brute),
        Monster('B', Open, Color.Hex(0x3F6FE0), Lime, Janitor),
        Monster('C', Open, Danger, Yellow, Spiky),
        Monster('D', Closed, Color.Hex(0x1FA886), Orange, Drooler),
        Monster('E', Open, Color.Hex(0x6A4BA8), Flame, Firestarter),
    ];

    /// <summary>
    /// One more than the highest id; AddTo throws for an id outside 0 to Count - 1.
    /// </summary>
    public static int Count => Looks.Length;

    public static SceneObject Build(int id) => AddTo(new SceneObject($"Monster_{(char)('A' + id)}"), id).Owner;

    /// <summary>Makes an object that has other components the monster itself.</summary>
    public static Animator AddTo(SceneObject owner, int id)
    {
        // The fire hangs from the body joint, so its height is taken from the hip: 3.55 - 1.05 +
        // 0.2 = 2.7, which is 0.2 above the letter.
        var animator = owner.AddFigure(Looks[id], MonsterParts.Motions);
        if (id == Firebug)
            animator.Figure[Biped.Body].AddEffect(Effects.Fire, new(0, Top - Hip.Y + 0.2f, -0.1f), scale: 0.7f);
        return animator;
    }

    /// <summary>
    /// Row(0) is the letter's foot and Row(5) its top; fractions are allowed, so Row(2.5) = 2.25 is
    /// the middle.
    /// </summary>
    private static float Row(float cells) => Foot + cells * Cell;

    private static Look Monster(char letter, Skeleton bones, Color color, Color iris,
        Action<MeshBuilder> touch) => FigureBuilder.Look(bones, figure =>
    {
        var limb = color.Darker(0.3f);
        figure.Body.Letters(new(0, Row(2.5f), 0), $"{letter}", 5 * Cell, 2 * Front, color.Footed(0.22f).Glowing(0.25f));
        figure.Glare(new(0.37f, Top - 0.17f, Front), 0.32f, iris, color.Darker(0.8f))
            .Arms(arm => arm.ClawedArm(bones[Biped.ArmR].Pivot, limb, color))
            .Legs(leg => leg.ClawedLeg(Hip, limb, color));
        // Comes after the letter and draws into the same builder, so the details move with the
        // body.
        touch(figure.Body);
    });

    // A throat that closes the letter's hole, between two rows, with teeth above and below.
    private static MeshBuilder Jaws(this MeshBuilder body, float lowRow, float highRow, float length) => body
        .Decal(new(0, Row((lowRow + highRow) / 2), 0), new(2 * Cell, (highRow - lowRow) * Cell), Palette.Mouth)
        .Decal(new(0, Row((lowRow + highRow) / 2), 0), new(2 * Cell, (highRow - lowRow) * Cell), Palette.Mouth, Faces.Back)
        .Fangs(new(0, Row(highRow), Front - 0.09f), 2 * Cell, -length, 4)
        .Fangs(new(0, Row(lowRow), Front - 0.09f), 1.5f * Cell, length * 0.8f, 3);

    /// <summary>
    /// Jaws fills rows 3 to 4. The stripes are mirrored on each of two opposite faces, four sets in
    /// all.
    /// </summary>
    private static void Brute(MeshBuilder body) => body
        .Jaws(3, 4, 0.3f)
        .Around(2, (face, _) => face.Mirrored(TigerStripes))
        .Mirrored(side => side.Beam(new(0.72f, Top - 0.4f, 0), new(1.12f, Top - 0.02f, 0), 0.32f, Cream, tip: 0.24f)
            .Beam(new(1.1f, Top - 0.1f, 0), new(1.04f, Top + 0.5f, 0.05f), 0.24f, Cream, tip: 0));

    private static void TigerStripes(MeshBuilder side)
    {
        // Wedges at rows 0.5, 1.3, 2.1 and 2.9, each pointing 0.4 inward from the letter's edge.
        for (int i = 0; i < 4; i++)
            side.Patch(new(2 * Cell, Row(0.5f + i * 0.8f), Front), [new(0, 0.13f), new(0, -0.13f), new(-0.4f, -0.1f)], Pink);
    }

    /// <summary>
    /// The last three shapes form a key: the shaft reaches up to about 1.68 and overlaps the lower
    /// rim of the ring.
    /// </summary>
    private static void Janitor(MeshBuilder body) => body
        .Jaws(3, 4, 0.3f)
        .Block(new(0.1f, Top, -0.08f), new(1.2f, 0.2f, 0.7f), Gold)
        .Taper(new(0.1f, Top + 0.2f, -0.08f), new(1.2f, 0.32f, 0.7f), new(1.5f, 0.95f), Navy)
        .Ring(new(0.78f, Row(1.7f), Front), 0.12f, 0.21f, 0.08f, Gold.Glowing(0.5f), 6, new(90, 0, 0))
        .Box(new(0.78f, Row(0.9f), Front + 0.04f), new(0.09f, 0.52f, 0.08f), Gold.Glowing(0.5f))
        .Box(new(0.68f, Row(0.58f), Front + 0.04f), new(0.16f, 0.16f, 0.07f), Gold.Glowing(0.5f));

    private static void Spiky(MeshBuilder body)
    {
        // Both rows of teeth run from the left edge to one cell short of the right, and leave 1.56
        // - 2 * 0.55 = 0.46 open between them.
        body.Fangs(new(-Cell / 2, Row(4), Front - 0.09f), 3 * Cell, -0.55f, 4)
            .Fangs(new(-Cell / 2, Row(1), Front - 0.09f), 3 * Cell, 0.55f, 4);
        for (int i = 0; i < 4; i++)
        {
            // One index places three spikes: y climbs from row 1 to 4 for the side and back, while
            // x runs from 0.35 to -0.91 along the top.
            float y = Row(1 + i), x = 0.35f - i * 0.42f;
            // The side spikes fan out, from 0.24 down at i = 0 to 0.24 up at i = 3.
            body.Beam(new(2 * Cell, y, -0.1f), new(2 * Cell + 0.5f, y + (i - 1.5f) * 0.16f, -0.2f), 0.3f, Silver, tip: 0)
                .Beam(new(x, Top, -0.1f), new(x * 1.2f, Top + 0.6f, -0.2f), 0.32f, Silver, tip: 0)
                .Beam(new(1.5f * Cell, y, -Front), new(1.5f * Cell, y, -Front - 0.5f), 0.3f, Silver, tip: 0);
        }
    }

    private static void Drooler(MeshBuilder body)
    {
        // The tongue lies flat to z 0.63, then its second piece, turned by 168 degrees, hangs down
        // and slightly forward.
        body.Jaws(1, 4, 0.45f)
            .Box(new(0.05f, Row(1.3f), 0.32f), new(0.44f, 0.12f, 0.62f), Tongue)
            .Taper(new(0.05f, Row(1.4f), 0.6f), new(0.44f, 0.72f, 0.12f), new(0.28f, 0.1f), Tongue, turn: new(168, 0, 0));
        foreach (var (x, row, radius) in Warts)
            body.Disc(new(x, Row(row), Front), radius, Lime).Disc(new(x, Row(row), -Front), radius, Lime, Faces.Back);
    }

    private static void Firestarter(MeshBuilder body)
    {
        // The gap is one cell, 0.52, and the teeth add up to 0.56, so their tips pass each other.
        body.Fangs(new(-Cell / 2, Row(4), Front - 0.09f), 3 * Cell, -0.3f, 5)
            .Fangs(new(0, Row(3), Front - 0.09f), 2 * Cell, 0.26f, 3);
        for (int i = -2; i <= 2; i++)
        {
            // The middle flame is the tallest: 0.51, 0.73, 0.95, 0.73, 0.51.
            float height = 0.95f - 0.22f * Math.Abs(i);
            // Tips are spaced at 0.44 and roots at 0.38, so the flames spread. For odd i, negative
            // too, the remainder is not 0 and the colour is LavaBright.
            body.Beam(new(i * 0.38f, Top, -0.12f), new(i * 0.44f, Top + height, -0.2f), 0.44f,
                (i % 2 == 0 ? Flame : LavaBright).Glowing(), tip: 0);
        }

        foreach (var (x, row, roll) in Cracks)
        {
            body.Decal(new(x, Row(row), Front), new(0.5f, 0.09f), Ember.Glowing(), roll: roll)
                .Decal(new(x, Row(row), -Front), new(0.5f, 0.09f), Ember.Glowing(), Faces.Back, roll);
        }
    }
}
