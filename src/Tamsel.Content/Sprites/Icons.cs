/*
 * Most signs here are one white shape in the house outline, made by Sign; those that need more
 * colours call Icon and stack their layers themselves. Sign takes a function, so the shape is
 * built inside the paint callback and not while the static properties are set. Within a shape, +
 * and - work from left to right, so a hole must be cut after the parts it goes through have been
 * joined.
 */
using static Tamsel.Content.Shape;
using static Tamsel.Content.SpritePainter;
using static Tamsel.Content.UiColors;

namespace Tamsel.Content;

/// <summary>The drawn icons of both games. Here are the white signs that stand on buttons.</summary>
public static partial class Icons
{
    public static Sprite Cross { get; } = Sign(() => Line("M26 26 74 74", 21).Mirrored());

    public static Sprite Pause { get; } = Sign(() => Shape.Box(20, 16, 22, 68, 7).Mirrored());

    public static Sprite Play { get; } = Sign(() => Of("M30 20 80 50 30 80Z").Puffed(7));

    /// <summary>
    /// The door is cut down to 98, past the puffed wall's end at 87, so that it is open at the
    /// bottom. The rim also runs 4.5 into the cut from each side, leaving 11 of its 20 clear.
    /// </summary>
    public static Sprite Home { get; } = Sign(() => Of("M50 15 87 50H76V83H24V50H13Z").Puffed(4) - Shape.Box(40, 58, 20, 40, 7));

    public static Sprite Replay { get; } = Sign(() => Line("M78 62A30 30 0 1 1 67 28", 16) + Of("M83 15V43H55Z").Puffed(4));

    public static Sprite ArrowUp { get; } = Sign(() => Of("M50 14 82 50H62V84H38V50H18Z").Puffed(4));

    public static Sprite Next { get; } = Sign(() => Line("M38 21 67 50 38 79", 20));

    public static Sprite Previous { get; } = Sign(() => Line("M62 21 33 50 62 79", 20));

    public static Sprite Jump { get; } = Sign(() => Line("M24 44 50 19 76 44", 17) + Line("M24 80 50 55 76 80", 17));

    /// <summary>
    /// The teeth reach inwards to 38, past the edge of the hole at 35 when turned about the middle,
    /// so the hole is cut last to stay round.
    /// </summary>
    public static Sprite Gear { get; } =
        Sign(() => Shape.Box(40, 8, 20, 30, 5).Around(8) + Circle(50, 50, 31) - Circle(50, 50, 15));

    public static Sprite Camera { get; } =
        Sign(() => Shape.Box(9, 26, 58, 50, 11) + Of("M62 51 88 32V70Z").Puffed(3) - Circle(37, 51, 12));

    /// <summary>
    /// The curves reach only halfway to their control points: from 50 towards -4 gives 23, so the
    /// eye spans 23 to 77.
    /// </summary>
    public static Sprite Eye { get; } = Icon(p => p
        .Solid("M8 50Q50 -4 92 50 50 104 8 50Z", White)
        .Solid(Circle(50, 49, 16), Blue, 3)
        .Dark(Circle(50, 49, 8))
        .Shine(Circle(44, 43, 4), 1));

    public static Sprite MusicOn { get; } = Sign(Notes);

    public static Sprite SoundOn { get; } = Sign(() => Speaker() + Line("M65 37Q73 50 65 63M77 24Q96 50 77 76", 8));

    /// <summary>
    /// The stroke is a Solid of its own, so its dark rim parts it from the waves.
    /// </summary>
    public static Sprite WifiOff { get; } = Icon(p => p
        .Solid(Waves(), Grey.Lighter(0.4f))
        .Solid(Line("M18 18 82 82", 9), Red, 4));

    public static Sprite Person { get; } = Sign(() => Circle(50, 29, 18) + Of("M19 85Q19 57 50 57T81 85Z").Puffed(3));

    public static Sprite Tick { get; } = Icon(p => p.Solid(Line("M19 53 40 74 81 28", 20), Green));

    /// <summary>The red mark over someone who is out.</summary>
    public static Sprite RedCross { get; } = Icon(p => p.Solid(Line("M20 20 80 80", 17).Mirrored(), Red));

    /// <summary>The mark on something that wants a look.</summary>
    public static Sprite Notice { get; } = Icon(p => p.Solid(Circle(50, 49, 42), Red).Flat(Bang(), White));

    /// <summary>
    /// The mark sits 5 lower than on Notice, where the triangle is wider.
    /// </summary>
    public static Sprite Warning { get; } = Icon(p => p.Solid(Of("M50 15 86 81H14Z").Puffed(7), Yellow).Dark(Bang().Moved(0, 5)));

    /// <summary>
    /// The holes at 15 to 24 are mirrored to 76 to 85, clear of the screen between 29 and 71.
    /// </summary>
    public static Sprite Film { get; } = Icon(p => p
        .Solid(Shape.Box(9, 17, 82, 64, 11), White)
        .Dark((Shape.Box(15, 25, 9, 10, 2.5f) + Shape.Box(15, 44, 9, 10, 2.5f) + Shape.Box(15, 63, 9, 10, 2.5f)).Mirrored())
        .Flat(Shape.Box(29, 24, 42, 50, 6), Purple.Darker(0.25f))
        .Flat(Of("M43 38 61 49 43 60Z").Puffed(2.5f), White));

    /// <summary>Points up; the fingertip is near the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Icon(p => p
        .Solid(Line("M41 15V60M55 44V60M67 48V62M78 53V64M19 55 38 75", 15) + Shape.Box(33, 52, 52.5f, 31, 15), White, 4)
        .Flat(Line("M48.5 42V54M61 45V56M73 50V58", 2.6f), Ink.WithAlpha(0.7f))
        .Solid(Shape.Box(37, 81, 43, 11, 4), Blue, 4));

    /// <summary>
    /// The wheel comes last and covers the line between the buttons.
    /// </summary>
    public static Sprite Mouse { get; } = Icon(p => p
        .Solid(Shape.Box(24, 9, 52, 80, 26), White)
        .Dark(Line("M50 9V44M24 44H76", 4))
        .Solid(Shape.Box(46, 20, 8, 14, 4), Blue, 3));

    /// <summary>
    /// Calls the function anew on each painting; nothing is kept between calls.
    /// </summary>
    private static Sprite Sign(Func<Shape> shape) => Icon(p => p.Solid(shape(), White));

    private static Shape Bang() => Line("M50 28V52", 13) + Circle(50, 70, 7.5f);

    /// <summary>
    /// The stems end at the middles of the two heads, 75 and 67, so the union leaves no gap.
    /// </summary>
    private static Shape Notes() =>
        Oval(27, 75, 15, 12) + Oval(69, 67, 15, 12) + Of("M34 22 82 12V67H75V30L41 37V75H34Z").Puffed(1.5f);

    private static Shape Speaker() => Of("M13 39H28L49 21V79L28 61H13Z").Puffed(4);

    private static Shape Waves() => Line("M14 38Q50 6 86 38M29 57Q50 38 71 57", 12) + Circle(50, 76, 10);
}
