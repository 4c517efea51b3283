/*
 * Draws hats and hoods on a mesh builder whose origin is the top of the head, so negative heights
 * reach down over the head and positive Z is the front. Each public method draws one complete
 * piece. The hooded ones first call Hood, which makes a shell around the head and a strip over the
 * brow, and then add their features to it. Those features rely on the shell's measures: the brow
 * strip ends at 0.39 in front and at -0.1 below, and the shell's top is at 0.1.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>What Scout wears on the head, drawn with its top at the origin.</summary>
internal static class Headgear
{
    /// <summary>
    /// The brim's foot is centred 0.05 back and its top is shifted forward again, so the brim
    /// reaches further behind than in front.
    /// </summary>
    public static void RainHat(MeshBuilder m) => m
        .Taper(new(0, -0.11f, -0.05f), new(1.1f, 0.11f, 1.08f), new(0.84f, 0.78f), Amber, new(0, 0.05f))
        .Taper(default, new(0.8f, 0.2f, 0.74f), new(0.62f, 0.56f), Yellow);

    /// <summary>
    /// The crown starts where the band ends, at 0.08, with the same radius, and widens upward.
    /// </summary>
    public static void SailorCap(MeshBuilder m) => m
        .Prism(new(0, -0.04f, 0), 0.42f, 0.12f, Navy)
        .Cone(new(0, 0.08f, 0), 0.42f, 0.12f, White, top: 0.52f)
        .Ball(new(0, 0.26f, 0), 0.09f, Red, 6);

    /// <summary>
    /// Each puff is 0.2 off the middle with a radius of 0.24, so the four overlap there and leave
    /// no hole.
    /// </summary>
    public static void Toque(MeshBuilder m) => m
        .Prism(new(0, -0.03f, 0), 0.34f, 0.26f, Paper)
        .Around(4, (puff, _) => puff.Ball(new(0, 0.34f, 0.2f), 0.24f, White, 6));

    /// <summary>
    /// The three pieces stack without gaps: the brim ends at 0.02, the band at 0.09, and the dome
    /// starts there.
    /// </summary>
    public static void StrawHat(MeshBuilder m) => m
        .Cone(new(0, -0.06f, 0), 0.74f, 0.08f, Straw, top: 0.45f, sides: 10)
        .Prism(new(0, 0.02f, 0), 0.39f, 0.07f, Red)
        .Dome(new(0, 0.09f, 0), 0.38f, 0.18f, Straw);

    /// <summary>
    /// The taper keeps its depth of 0.62 up to the top, so its front is upright at 0.05 + 0.31 =
    /// 0.36 and can carry flat shapes. The white bar lies on the middle line, and mirroring it
    /// makes a crossed pair.
    /// </summary>
    public static void Bicorne(MeshBuilder m) => m
        .Taper(new(0, -0.06f, 0.05f), new(1.25f, 0.42f, 0.62f), new(0.45f, 0.62f), Ink)
        .Box(new(0, -0.05f, 0.05f), new(1.28f, 0.06f, 0.76f), Brass)
        .Disc(new(0, 0.2f, 0.36f), 0.09f, White)
        .Mirrored(half => half.Decal(new(0, 0.08f, 0.36f), new(0.28f, 0.035f), White, roll: 20));

    /// <summary>
    /// The brim is set back and tipped by -6, so it hangs lower behind than in front.
    /// </summary>
    public static void FireHelmet(MeshBuilder m) => m
        .Box(new(0, -0.06f, -0.1f), new(0.98f, 0.06f, 1.12f), Crimson, turn: new(-6, 0, 0))
        .Dome(new(0, -0.05f, 0), 0.48f, 0.38f, Red)
        .Plate(new(0, 0.16f, 0.42f), Outlines.Star(0.15f, 0.09f, 6), 0.05f, Brass);

    /// <summary>
    /// The side pieces overlap the flat brim and turn up by 30 at their outer edges.
    /// </summary>
    public static void TenGallon(MeshBuilder m) => m
        .Block(new(0, -0.03f, 0), new(0.84f, 0.06f, 1.05f), Tan)
        .Mirrored(half => half.Box(new(0.52f, 0.06f, 0), new(0.28f, 0.06f, 1f), Tan, turn: new(0, 0, 30)))
        .Block(new(0, 0.03f, 0), new(0.6f, 0.08f, 0.62f), Cocoa)
        .Taper(new(0, 0.11f, 0), new(0.58f, 0.28f, 0.6f), new(0.42f, 0.5f), Tan);

    public static void BobbleHat(MeshBuilder m) => m
        .Box(new(0, -0.03f, 0), new(0.88f, 0.16f, 0.8f), White, 0.04f)
        .Taper(new(0, 0.05f, 0), new(0.8f, 0.28f, 0.72f), new(0.34f, 0.3f), Magenta)
        .Ball(new(0, 0.42f, 0), 0.14f, White, 6);

    /// <summary>
    /// The visor is centred at 0.38, so it stands out beyond the hood's brow strip.
    /// </summary>
    public static void Helm(MeshBuilder m) => m.Hood(Silver)
        .Box(new(0, -0.03f, 0.38f), new(0.9f, 0.16f, 0.12f), Steel)
        .Egg(new(0, 0.26f, -0.14f), new(0.09f, 0.22f, 0.36f), Red, 6);

    /// <summary>
    /// The mask's top is at -0.47 and the headband's lower edge at -0.11, which leaves a slot
    /// between them for the eyes. The headband is wider than the hood, 0.92 against 0.88, and so
    /// lies over it.
    /// </summary>
    public static void NinjaHood(MeshBuilder m) => m.Hood(Navy)
        .Box(new(0, -0.58f, 0.33f), new(0.8f, 0.22f, 0.08f), Navy)
        .Box(new(0, -0.06f, -0.02f), new(0.92f, 0.1f, 0.86f), Red)
        .Mirrored(half => half.Beam(new(0, -0.06f, -0.44f), new(0.24f, -0.36f, -0.58f), 0.09f, Red));

    public static void Antennae(MeshBuilder m) => m.Mirrored(half => half
        .Beam(new(0.15f, 0, 0.1f), new(0.3f, 0.38f, 0.16f), 0.05f, Ink)
        .Ball(new(0.3f, 0.42f, 0.16f), 0.1f, Yellow, 6));

    /// <summary>
    /// White and pupil lie at the same spot on the front of the eye bump, 0.2 + 0.13 = 0.33, so the
    /// pupil takes the higher layer.
    /// </summary>
    public static void FrogHood(MeshBuilder m) => m.Hood(Green).Mirrored(half => half
        .Box(new(0.26f, 0.2f, 0.2f), new(0.3f, 0.28f, 0.26f), Green, 0.06f)
        .Disc(new(0.26f, 0.2f, 0.33f), 0.09f, White)
        .Disc(new(0.26f, 0.2f, 0.33f), 0.05f, Ink, layer: 2));

    /// <summary>
    /// The tilted tip starts at 0.42, inside the lower cone that ends at 0.47, so the kink shows no
    /// gap.
    /// </summary>
    public static void WizardHat(MeshBuilder m) => m
        .Prism(new(0, -0.04f, 0), 0.66f, 0.05f, Indigo, 10)
        .Prism(new(0, 0.01f, 0), 0.4f, 0.08f, Brass)
        .Cone(new(0, 0.09f, 0), 0.38f, 0.38f, Indigo, top: 0.17f)
        .Cone(new(0, 0.42f, 0), 0.18f, 0.4f, Indigo, turn: new(-30, 0, 15));

    /// <summary>
    /// Each horn is two beams, outward and then up to a point. The second starts at 0.58, inside
    /// the first one's end at 0.62.
    /// </summary>
    public static void HornedHelmet(MeshBuilder m) => m
        .Box(new(0, -0.04f, 0), new(0.86f, 0.12f, 0.78f), Brass)
        .Dome(default, 0.43f, 0.28f, Steel)
        .Mirrored(half => half
            .Beam(new(0.34f, 0.08f, 0), new(0.62f, 0.16f, 0), 0.15f, Cream)
            .Beam(new(0.58f, 0.12f, 0), new(0.66f, 0.5f, 0), 0.15f, Cream, 0));

    /// <summary>
    /// The tube is on one side only, at 0.5, clear of the hood's side at 0.44.
    /// </summary>
    public static void Snorkel(MeshBuilder m) => m.Hood(Teal)
        .Box(new(0, 0, 0.38f), new(0.62f, 0.22f, 0.12f), Orange, 0.03f)
        .Decal(new(0, 0, 0.44f), new(0.5f, 0.12f), Glass.Glowing())
        .Beam(new(0.5f, -0.6f, 0.2f), new(0.5f, 0.34f, 0.1f), 0.08f, Orange);

    public static void JesterCap(MeshBuilder m)
    {
        m.Box(new(0, -0.02f, 0), new(0.86f, 0.14f, 0.78f), Yellow);
        (Vector3, Color)[] horns =
            [(new(0.62f, 0.34f, 0), Purple), (new(-0.62f, 0.34f, 0), Purple), (new(0, 0.58f, -0.1f), Lime)];
        // A horn starts at a quarter of its tip's sideways distance: a tip at 0.62 has its foot at
        // 0.155, while the middle horn starts at 0. The ball covers the tip.
        foreach (var (tip, color) in horns)
            m.Beam(new(tip.X * 0.25f, 0.03f, 0), tip, 0.34f, color, 0.04f).Ball(tip, 0.08f, Brass, 6);
    }

    /// <summary>
    /// The ear pieces are mirrored and grow outward from 0.43, just inside the hood's side. The
    /// aerial stands on the right one only.
    /// </summary>
    public static void SpaceHelmet(MeshBuilder m) => m.Hood(White)
        .Box(new(0, -0.7f, 0), new(0.9f, 0.1f, 0.86f), Silver)
        .Mirrored(half => half.Prism(new(0.43f, -0.3f, 0), 0.16f, 0.09f, Orange, turn: new(0, 0, -90)))
        .Beam(new(0.48f, -0.2f, 0), new(0.48f, 0.34f, 0), 0.03f, Slate)
        .Ball(new(0.48f, 0.36f, 0), 0.06f, Red.Glowing(), 6);

    /// <summary>
    /// The stripe lies on the cap's top, 0.03 + 0.13 = 0.16, and needs the top face to lie flat
    /// there.
    /// </summary>
    public static void RacingCap(MeshBuilder m) => m
        .Box(new(0, 0.03f, 0), new(0.86f, 0.26f, 0.78f), Blue, 0.09f)
        .Box(new(0, -0.06f, 0.52f), new(0.66f, 0.05f, 0.36f), White)
        .Decal(new(0, 0.16f, 0), new(0.16f, 0.6f), White, Faces.Top);

    /// <summary>
    /// The flat sides of a six-sided band with radius 0.36 are about 0.312 from the middle, so the
    /// jewels at 0.32 sit just outside them. Band and points share the count of six and must change
    /// together.
    /// </summary>
    public static void Crown(MeshBuilder m) => m
        .Prism(default, 0.36f, 0.16f, Gold, 6)
        .Dome(new(0, 0.16f, 0), 0.26f, 0.14f, Crimson, 6)
        .Around(6, (point, _) => point
            .Taper(new(0, 0.16f, 0.29f), new(0.26f, 0.22f, 0.05f), default, Gold)
            .Disc(new(0, 0.08f, 0.32f), 0.045f, Cyan, sides: 4));

    /// <summary>
    /// The underside widens to 0.72 at height 0, where the dome starts with the same radius and the
    /// same ten sides, so the edges meet.
    /// </summary>
    public static void ToadstoolCap(MeshBuilder m) => m
        .Cone(new(0, -0.08f, 0), 0.42f, 0.08f, Cream, top: 0.72f, sides: 10)
        .Dome(default, 0.72f, 0.42f, Teal, 10)
        .Around(5, (spot, _) => spot.Egg(new(0, 0.24f, 0.47f), new(0.13f, 0.07f, 0.13f), Cream, 6, new(38, 0, 0)));

    public static void DinoHood(MeshBuilder m)
    {
        // The teeth hang from the lower front edge of the brow strip; the negative length points
        // them down.
        m.Hood(Lime).Teeth(new(0, -0.1f, 0.39f), 0.72f, -0.09f, 6);
        (Vector3, float)[] spikes = [(new(0, 0.08f, 0.16f), 0), (new(0, 0.08f, -0.2f), -15), (new(0, -0.2f, -0.42f), -90)];
        // The pitch lays each spike against the hood: 0 stands upright, -15 leans back, and -90
        // points straight behind from the back of the head. The feet are sunk 0.02 into the shell.
        foreach (var (foot, pitch) in spikes)
            m.Taper(foot, new(0.12f, 0.26f, 0.3f), default, Purple, turn: new(pitch, 0, 0));
    }

    public static void Halo(MeshBuilder m) => m.Ring(new(0, 0.22f, 0), 0.27f, 0.37f, 0.06f, GoldLight.Glowing(), 10);

    /// <summary>
    /// The fin's tip is shifted back by 0.32, which gives it its sweep. Teeth and eyes lie on the
    /// front of the brow strip at 0.39.
    /// </summary>
    public static void SharkHood(MeshBuilder m) => m.Hood(Slate)
        .Teeth(new(0, -0.1f, 0.39f), 0.72f, -0.1f, 5)
        .Taper(new(0, 0.08f, 0), new(0.14f, 0.42f, 0.5f), default, Slate, new(0, -0.32f))
        .Mirrored(half => half.Disc(new(0.27f, -0.02f, 0.39f), 0.04f, Ink));

    /// <summary>
    /// The mane's box stands about 0.1 out of the hood at the top and behind, and is sunk into it
    /// elsewhere. The horn leans forward by 14.
    /// </summary>
    public static void UnicornHood(MeshBuilder m) => m.Hood(White)
        .Cone(new(0, 0.06f, 0.22f), 0.11f, 0.48f, Gold, sides: 6, turn: new(14, 0, 0))
        .Box(new(0, -0.16f, -0.26f), new(0.18f, 0.74f, 0.56f), Magenta, 0.06f)
        .Mirrored(half => half.Taper(new(0.3f, 0.06f, 0), new(0.18f, 0.24f, 0.1f), default, Pink));

    // Covers all but the face.
    private static MeshBuilder Hood(this MeshBuilder m, Color cloth) => m
        .Box(new(0, -0.29f, -0.09f), new(0.88f, 0.78f, 0.7f), cloth, 0.07f)
        .Box(new(0, -0.01f, 0.26f), new(0.84f, 0.18f, 0.26f), cloth);
}
