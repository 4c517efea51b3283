/*
 * Each picture is a stack of layers on a 100 by 100 grid, where a later call covers an earlier
 * one. The initialisers only hand callbacks to Icon, so paths are parsed and combined when a
 * callback runs, not when the class loads. Solid gives a layer its dark rim and gradient; Flat,
 * Dark and Shine lay rimless details on top. Tilted things are drawn upright, and their layers are
 * turned by one angle about one point, which keeps them aligned.
 */
using static Tamsel.Content.Shape;
using static Tamsel.Content.SpritePainter;
using static Tamsel.Content.UiColors;

namespace Tamsel.Content;

// The coloured pictures of things that are won, spent, worn or feared.
public static partial class Icons
{
    /// <summary>
    /// Solid adds 4.5 of rim all round and 1.5 more below, so the coin reaches from 2.5 down to 97,
    /// just inside the grid.
    /// </summary>
    public static Sprite Coin { get; } = Icon(p => p
        .Solid(Circle(50, 49, 42), Gold)
        .Blend(Circle(50, 49, 31), Orange, Yellow)
        .Flat(Shape.Star(50, 51, 20, 10).Puffed(2), Cream)
        .Shine(Line("M17 36Q23 21 37 15", 4.5f), 0.85f));

    /// <summary>
    /// The facets repeat corner points of the first path, so a moved corner must move in each path
    /// that uses it. The lower left facet has no layer of its own: it is the blue base showing.
    /// </summary>
    public static Sprite Diamond { get; } = Icon(p => p
        .Solid("M27 16H73L92 41 50 89 8 41Z", Blue)
        .Flat("M27 16H73L92 41H8Z", Ice)
        .Flat("M31 41H69L50 89Z", Ice)
        .Shine("M50 16 69 41H31Z", 0.75f)
        .Shine("M27 16 31 41H8Z", 0.45f)
        .Flat("M69 41H92L50 89Z", Blue.Darker(0.22f)));

    public static Sprite Heart { get; } = Icon(p => p.Solid(HeartShape(), Red).Shine(Line("M19 36Q20 25 31 24", 6)));

    /// <summary>
    /// Shares its outline with Heart, so that one can stand in for the other without a shift.
    /// </summary>
    public static Sprite HeartEmpty { get; } = Icon(p => p.Solid(HeartShape(), Grey.Darker(0.5f)));

    public static Sprite Star { get; } = Icon(p => p.Solid(StarShape(), Gold).Shine(Line("M49 21 41 39 24 42", 4)));

    public static Sprite StarEmpty { get; } = Icon(p => p.Solid(StarShape(), Card));

    /// <summary>
    /// The shackle comes first, so that the body, which starts at 44, hides its ends at 48.
    /// </summary>
    public static Sprite Lock { get; } = Icon(p => p
        .Solid(Line("M32 48V33A18 18 0 0 1 68 33V48", 11), Grey.Lighter(0.5f))
        .Solid(Shape.Box(18, 44, 64, 45, 10), Gold)
        .Dark(Circle(50, 61, 8) + Line("M50 62V76", 7)));

    public static Sprite Clock { get; } = Icon(p => p
        .Solid(Shape.Box(39, 7, 22, 10, 4) + Shape.Box(45, 10, 10, 14), Red, 4)
        .Solid(Circle(50, 55, 36), Blue)
        .Flat(Circle(50, 55, 27), White)
        .Dark(Line("M50 37V55L62 63", 6)));

    /// <summary>
    /// The white tips are cut off above 33 while the horseshoe is upright, and turned afterwards.
    /// Turning first would make the cut run aslant across the legs.
    /// </summary>
    public static Sprite Magnet { get; } = Icon(p => p
        .Solid(Horseshoe().Turned(25), Red)
        .Flat((Horseshoe() & Shape.Box(0, 0, 100, 33)).Turned(25), White)
        .Shine(Line("M22 44V54Q23 66 31 73", 4).Turned(25), 0.5f));

    public static Sprite Speed { get; } = Icon(p => p.Solid(Of("M60 9 21 56H45L38 89 79 39H53Z").Puffed(2), Gold));

    /// <summary>
    /// The eyes are mirrored, at 35 and 65, but their glints are placed singly at 37 and 67, so
    /// that both sit 2 to the right. Mirroring the glint would put the second at 63.
    /// </summary>
    public static Sprite Box { get; } = Icon(p => p
        .Solid(Of("M12 33 24 15H76L88 33V85H12Z").Puffed(1), Wood)
        .Flat("M12 33 24 15H76L88 33Z", Wood.Lighter(0.4f))
        .Flat("M44 15H56L58 33V44H42V33Z", Cream)
        .Dark(Oval(35, 60, 8, 10).Mirrored())
        .Shine(Circle(37, 58, 3.5f) + Circle(67, 58, 3.5f), 1));

    /// <summary>
    /// The tip lies off the grid at -2 until the turn brings it to about (87, 13). The guard is
    /// painted last to cover the joint of blade and grip.
    /// </summary>
    public static Sprite Sword { get; } = Icon(p => p
        .Solid(Of("M50 -2 61 12V66H39V12Z").Turned(45), Ice.Lighter(0.6f))
        .Flat(Of("M50 -2 61 12V66H50Z").Turned(45), Blue.WithAlpha(0.35f))
        .Solid(Line("M50 72V92", 11).Turned(45), Wood.Darker(0.2f), 4)
        .Solid(Line("M31 68H69", 11).Turned(45), Gold, 4));

    /// <summary>
    /// The band's upper corners lie on the crown's slanted sides: at height 53 the right side is at
    /// 77 - 5 * 33 / 50 = 73.7. Its lower edge repeats the crown's.
    /// </summary>
    public static Sprite Hat { get; } = Icon(p => p
        .Solid(Oval(50, 73, 42, 14), Purple.Darker(0.15f))
        .Solid("M23 20Q50 8 77 20L72 70Q50 80 28 70Z", Purple, 4)
        .Flat("M26.3 53Q50 62 73.7 53L72 70Q50 80 28 70Z", Gold)
        .Shine(Line("M33 26 35 46", 5), 0.5f));

    public static Sprite Shirt { get; } = Icon(p => p
        .Solid(Of("M35 15Q50 31 65 15L90 30 81 49 72 45V85H28V45L19 49 10 30Z").Puffed(2), Orange)
        .Flat(Shape.Star(50, 57, 13, 6.5f).Puffed(1), White));

    public static Sprite Paw { get; } = Icon(p => p.Solid(
        Oval(18, 46, 9, 12).Mirrored() + Oval(38, 24, 9.5f, 13).Mirrored()
            + Of("M50 47C64 47 80 68 76 79S58 83 50 83 28 90 24 79 36 47 50 47Z"),
        Cream,
        4));

    /// <summary>
    /// The ribbon is split from 50 to 55 so that the lid's dark lower rim runs across it unbroken.
    /// </summary>
    public static Sprite Gift { get; } = Icon(p => p
        .Solid(Line("M50 30C38 2 14 20 34 30Z", 8).Mirrored(), Gold, 4)
        .Solid(Shape.Box(18, 46, 64, 43, 6), Pink)
        .Solid(Shape.Box(11, 32, 78, 18, 5), Pink.Lighter(0.15f), 4)
        .Flat(Shape.Box(42, 32, 16, 18) + Shape.Box(42, 55, 16, 34), Gold));

    public static Sprite Trophy { get; } = Icon(p => p
        .Solid(Line("M30 22H13Q11 48 36 50", 7).Mirrored(), Yellow, 4)
        .Solid(Of("M27 11H73V36Q73 58 56 63V78H44V63Q27 58 27 36Z"), Gold)
        .Solid(Shape.Box(28, 77, 44, 13, 4), Wood.Darker(0.2f), 4)
        .Flat(Shape.Star(50, 35, 13, 6.5f), Orange));

    public static Sprite Map { get; } = Icon(p => p
        .Solid("M10 24 36 15 64 24 90 15V77L64 86 36 77 10 86Z", Green.Lighter(0.45f))
        .Flat("M36 15 64 24V86L36 77Z", Cream)
        .Flat(Line("M20 70Q30 48 46 60T68 46", 5), Orange)
        .Flat(Line("M68 28 82 42M82 28 68 42", 6), Red));

    public static Sprite Crown { get; } = Icon(p => p
        .Solid(Of("M14 31 34 49 50 21 66 49 86 31 78 80H22Z").Puffed(3) + Circle(14, 29, 6).Mirrored() + Circle(50, 18, 7), Gold)
        .Flat(Shape.Box(21, 71, 58, 6), Orange)
        .Flat(Circle(50, 56, 7), Red));

    /// <summary>
    /// The pole follows the cloth and covers its left edge.
    /// </summary>
    public static Sprite Flag { get; } = Icon(p => p
        .Solid("M26 16Q42 8 56 17T86 18V54Q70 62 56 53T26 54Z", Green)
        .Solid(Line("M22 13V87", 9), Cream, 4));

    public static Sprite Sun { get; } = Icon(p => p
        .Solid(Line("M50 11V17", 9).Around(8), Orange, 3.5f)
        .Solid(Circle(50, 50, 22), Gold, 4));

    public static Sprite Moon { get; } = Icon(p => p
        .Solid(Circle(48, 51, 38) - Circle(68, 37, 30), Cream)
        .Solid(Shape.Star(73, 33, 14, 6, 4), Gold, 3));

    public static Sprite Skull { get; } = Icon(p => p
        .Solid(Oval(50, 43, 37, 33) + Shape.Box(30, 60, 40, 28, 8), White)
        .Dark(Circle(34, 47, 10.5f).Mirrored() + Of("M50 58 56 68H44Z") + Line("M43 78V88", 3.5f).Mirrored()));

    public static Sprite Book { get; } = Icon(p => p
        .Solid(Shape.Box(20, 10, 64, 79, 9), Teal)
        .Flat(Shape.Box(39, 25, 34, 21, 4), White)
        .Flat(Line("M45 32H67M45 39H60", 3), Grey)
        .Solid(Line("M14 26H27M14 49H27M14 72H27", 6), White, 3));

    /// <summary>
    /// The pink end is the body itself cut at 20, so it keeps the rounded corners.
    /// </summary>
    public static Sprite Pencil { get; } = Icon(p => p
        .Solid(Shape.Box(38, 3, 24, 70, 6).Turned(45) + Of("M38 68H62L50 98Z").Turned(45), Gold)
        .Flat(Of("M38 72H62L50 98Z").Turned(45), Cream)
        .Dark(Of("M45 87H55L50 99Z").Turned(45))
        .Flat((Shape.Box(38, 3, 24, 70, 6) & Shape.Box(0, 0, 100, 20)).Turned(45), Pink));

    /// <summary>
    /// Each arch runs inwards to 12 and the next covers its inner part, so the order must go from
    /// large to small. Red shows only from 43 to 35. Only the first is Solid, which leaves one rim
    /// around the whole.
    /// </summary>
    public static Sprite Rainbow { get; } = Icon(p => p
        .Solid(Arch(43, 12), Red)
        .Flat(Arch(35, 12), Gold)
        .Flat(Arch(27, 12), Green)
        .Flat(Arch(19.5f, 12), Blue));

    private static Shape HeartShape() => "M50 87C18 66 8 50 9 35 11 12 40 8 50 29 60 8 89 12 91 35 92 50 82 66 50 87Z";

    /// <summary>
    /// The middle is at 53 because the lower points reach down only 40 * cos 36° = 32.4: the star
    /// spans 13 to 85.4 before puffing.
    /// </summary>
    private static Shape StarShape() => Shape.Star(50, 53, 40, 20).Puffed(4);

    /// <summary>
    /// The arcs share a centre, so the bend is 34 - 11 = 23 thick, like the legs.
    /// </summary>
    private static Shape Horseshoe() => "M16 16H39V53A11 11 0 0 0 61 53V16H84V53A34 34 0 0 1 16 53Z";

    /// <summary>
    /// A ring around (50, 66), cut level at 74 so that its feet run 8 below the centre.
    /// </summary>
    private static Shape Arch(float outer, float inner) =>
        (Circle(50, 66, outer) - Circle(50, 66, inner)) & Shape.Box(0, 0, 100, 74);
}
