/*
 * Defines ten pets, each as one drawing method, and looks them up by id. The table pairs each
 * method's name with a look built on the shared PetBody skeleton, and Build joins that look to the
 * shared motions. The drawing methods start with Animal and add features through the PetBody
 * steps, whose origins differ: the middle of the face, the rump, or the ground under the body.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The ten pets, by animal id.</summary>
public static class Pets
{
    /// <summary>
    /// The position in the table is the id, from 0 for Puppy to 9 for Elephant, so reordering or
    /// inserting gives existing ids another animal. The table is filled once and its looks are
    /// reused by Build.
    /// </summary>
    private static readonly (string Name, Look Look)[] All =
    [
        Pet(Puppy), Pet(Kitten), Pet(Rabbit), Pet(Piglet), Pet(Lamb), Pet(Fox), Pet(Turtle), Pet(Panda), Pet(Calf), Pet(Elephant),
    ];

    /// <summary>
    /// An id outside 0 to 9 throws IndexOutOfRangeException, here and in Build.
    /// </summary>
    public static string NameOf(int id) => All[id].Name;

    public static SceneObject Build(int id) => FigureModels.Of(All[id].Name, All[id].Look, PetBody.Motions);

    /// <summary>
    /// The pet's name is the name of the method passed in, so renaming a drawing method renames the
    /// pet. Pass a named method, not a lambda.
    /// </summary>
    private static (string, Look) Pet(Action<FigureBuilder> draw) => (draw.Method.Name, FigureBuilder.Look(PetBody.Joints, draw));

    /// <summary>
    /// The collar is drawn with the head, at its lower edge, and so turns with it and not with the
    /// body.
    /// </summary>
    private static void Puppy(FigureBuilder pet) => pet
        .Animal(Tan, Cream)
        .WithMuzzle(Cream, Ink, 0.16f)
        .WithEars(m => m.Box(new(0.35f, 0.04f, -0.2f), new(0.1f, 0.42f, 0.24f), Brown, 0.03f, new(0, 0, 14)))
        .Wearing(m => m
            .Box(new(0, -0.26f, 0.11f), new(0.1f, 0.1f, 0.04f), Tongue)
            .Box(new(0, -0.28f, -0.3f), new(0.56f, 0.08f, 0.44f), Red))
        .WithTail(m => m.Beam(default, new(0, 0.3f, -0.16f), 0.1f, Brown, 0.05f));

    /// <summary>
    /// The whiskers start at 0.13, just inside the side of the muzzle at 0.135. The stripes are
    /// 0.53 wide on a body of 0.52, so they stand out a little on both sides. The tail's second
    /// beam starts below the end of the first, which fills the bend.
    /// </summary>
    private static void Kitten(FigureBuilder pet) => pet
        .Animal(Slate.Lighter(0.3f), White)
        .WithMuzzle(White, Tongue, 0.04f)
        .WithEars(m => PointedEar(m, Slate, Blush, 0.22f)
            .Beam(new(0.13f, -0.13f, 0.03f), new(0.44f, -0.08f, 0.04f), 0.016f, White)
            .Beam(new(0.13f, -0.17f, 0.03f), new(0.43f, -0.21f, 0.04f), 0.016f, White))
        .Carrying(m => m
            .Box(new(0, 0.52f, -0.1f), new(0.53f, 0.2f, 0.07f), Slate)
            .Box(new(0, 0.52f, -0.26f), new(0.53f, 0.2f, 0.07f), Slate))
        .WithTail(m => m
            .Beam(default, new(0, 0.14f, -0.22f), 0.09f, Slate)
            .Beam(new(0, 0.1f, -0.21f), new(0, 0.56f, -0.24f), 0.09f, Slate));

    /// <summary>
    /// Push sets the origin at the foot of the ear and leans it outward, so the ear and its pink
    /// inside tilt as one. The inside lies at 0.045, half the ear's thickness.
    /// </summary>
    private static void Rabbit(FigureBuilder pet) => pet.Animal(White, Blush, MouthShape.BuckTeeth)
        .Wearing(m => m.Box(new(0, -0.07f, 0.01f), new(0.07f, 0.05f, 0.03f), Tongue))
        .WithEars(m => m.Push(new(0.15f, 0.24f, -0.24f), new(0, 0, -10))
            .Block(default, new(0.18f, 0.56f, 0.09f), White, 0.035f)
            .Decal(new(0, 0.3f, 0.045f), new(0.08f, 0.38f), Pink)
            .Pop())
        .WithTail(m => m.Ball(new(0, 0, -0.08f), 0.13f, White, 6));

    /// <summary>
    /// The snout is a prism turned to point forward, 0.1 long, and the nostrils lie on its end at
    /// that depth. They are drawn in WithEars for the sake of the mirroring.
    /// </summary>
    private static void Piglet(FigureBuilder pet) => pet.Animal(Pink.Lighter(0.25f), Coral)
        .Wearing(m => m.Prism(new(0, -0.14f, 0), 0.13f, 0.1f, Tongue, turn: new(90, 0, 0)))
        .WithEars(m => m.Decal(new(0.045f, -0.14f, 0.1f), new(0.035f, 0.08f), Mouth)
            .Taper(new(0.21f, 0.24f, -0.14f), new(0.22f, 0.2f, 0.07f), default, Tongue, turn: new(35, 0, -25)))
        .WithTail(m => m.Ring(new(0.02f, 0.06f, -0.09f), 0.045f, 0.09f, 0.04f, Tongue, 6, new(0, 0, 90)));

    /// <summary>
    /// The fleece balls are drawn with Carrying, so their heights count from the ground. They reach
    /// 0.17 + 0.26 = 0.43 sideways, well past the body's side at 0.26.
    /// </summary>
    private static void Lamb(FigureBuilder pet) => pet.Animal(Cream, Cocoa, MouthShape.Smile, head: Peach)
        .WithEars(m => m
            .Box(new(0.4f, 0.08f, -0.22f), new(0.22f, 0.1f, 0.08f), SkinTan, turn: new(0, 0, -20))
            .Ball(new(0.15f, 0.28f, -0.2f), 0.19f, White, 6))
        .Carrying(m => m.Mirrored(half => half
            .Ball(new(0.17f, 0.46f, 0.05f), 0.26f, White, 6)
            .Ball(new(0.17f, 0.48f, -0.27f), 0.27f, White, 6)))
        .WithTail(m => m.Ball(new(0, 0, -0.16f), 0.1f, White, 6));

    /// <summary>
    /// The tail is drawn upright in a frame tipped backward by 50. The orange cone widens to 0.19
    /// at 0.38, where the white tip starts with the same radius.
    /// </summary>
    private static void Fox(FigureBuilder pet) => pet
        .Animal(Orange, Cocoa)
        .WithMuzzle(White, Ink, 0.22f)
        .WithEars(m => PointedEar(m, Orange, Cocoa, 0.32f)
            .Taper(new(0.2f, -0.17f, -0.1f), new(0.2f, 0.24f, 0.22f), default, White, turn: new(0, 0, -100)))
        .WithTail(m => m
            .Push(default, new(-50, 0, 0))
            .Cone(default, 0.06f, 0.38f, Orange, 0.19f, 6)
            .Cone(new(0, 0.38f, 0), 0.19f, 0.26f, White, sides: 6)
            .Pop());

    /// <summary>
    /// The shell has its own origin, 0.3 up and 0.18 back, and its rim ends 0.74 behind the
    /// figure's middle. Counted from there, the tail runs from 0.65 to 0.88, so it starts under the
    /// rim and shows beyond it.
    /// </summary>
    private static void Turtle(FigureBuilder pet) => pet.Animal(Lime, Lime, MouthShape.Smile)
        .Carrying(m => m.Push(new(0, 0.3f, -0.18f))
            .Prism(new(0, -0.06f, 0), 0.56f, 0.08f, Straw)
            .Dome(new(0, 0.02f, 0), 0.52f, 0.5f, Forest)
            .Around(6, (plate, _) => plate.Prism(new(0, 0.26f, 0.34f), 0.13f, 0.07f, Green, 6, new(52, 0, 0)))
            .Pop())
        .WithTail(m => m.Beam(new(0, -0.22f, -0.25f), new(0, -0.24f, -0.48f), 0.1f, Lime, 0));

    /// <summary>
    /// The eye patches lie 0.004 behind the face's plane, which leaves the eyes in front. The dark
    /// band is wider than the body, 0.55 against 0.52, so it wraps the sides.
    /// </summary>
    private static void Panda(FigureBuilder pet) => pet
        .Animal(White, Ink)
        .WithMuzzle(Cream, Ink, 0.07f)
        .WithEars(m => m.Prism(new(0.26f, 0.28f, -0.28f), 0.12f, 0.1f, Ink, turn: new(90, 0, 0))
            .Patch(new(0.14f, 0.035f, -0.004f), Outlines.Oval(new(0.118f, 0.145f), 10), Ink))
        .Carrying(m => m.Box(new(0, 0.41f, 0.16f), new(0.55f, 0.44f, 0.24f), Ink))
        .WithTail(m => m.Ball(new(0, 0, -0.05f), 0.09f, Ink, 6));

    /// <summary>
    /// The two patches on the body differ in size and place, so they are drawn singly and not
    /// mirrored. The nostrils sit on the front of the muzzle: 0.05 + 0.07 = 0.12.
    /// </summary>
    private static void Calf(FigureBuilder pet) => pet.Animal(White, Cocoa)
        .Wearing(m => m
            .Box(new(0, -0.17f, 0.05f), new(0.44f, 0.2f, 0.14f), Pink, 0.04f)
            .Cone(new(0, -0.44f, -0.16f), 0.08f, 0.14f, Brass, 0.04f, 6))
        .WithEars(m => m.Disc(new(0.09f, -0.15f, 0.12f), 0.03f, Mouth, sides: 6)
            .Beam(new(0.18f, 0.24f, -0.22f), new(0.27f, 0.44f, -0.2f), 0.09f, Straw, 0.02f)
            .Box(new(0.39f, 0.13f, -0.24f), new(0.2f, 0.12f, 0.07f), Cocoa))
        .Carrying(m => m
            .Box(new(0.13f, 0.5f, -0.2f), new(0.28f, 0.24f, 0.26f), Cocoa, 0.06f)
            .Box(new(-0.14f, 0.44f, 0), new(0.26f, 0.22f, 0.24f), Cocoa, 0.06f))
        .WithTail(m => m.Beam(default, new(0, -0.2f, -0.14f), 0.04f, White).Ball(new(0, -0.22f, -0.15f), 0.06f, Cocoa, 6));

    /// <summary>
    /// The trunk is two beams, down and then up. The second starts 0.05 behind the end of the
    /// first, at the same thickness of 0.13, so the bend has no gap.
    /// </summary>
    private static void Elephant(FigureBuilder pet) => pet.Animal(SkyBlue, SkyBlue.Darker(0.15f))
        .Wearing(m => m
            .Beam(new(0, -0.08f, -0.04f), new(0, -0.3f, 0.2f), 0.17f, SkyBlue, 0.13f)
            .Beam(new(0, -0.3f, 0.15f), new(0, -0.14f, 0.42f), 0.13f, SkyBlue, 0.1f))
        .WithEars(m => m
            .Plate(new(0.48f, 0.04f, -0.27f), Outlines.Oval(new(0.25f, 0.3f)), 0.06f, SkyBlue)
            .Disc(new(0.49f, 0.04f, -0.24f), 0.17f, Blush)
            .Beam(new(0.15f, -0.19f, -0.02f), new(0.2f, -0.22f, 0.18f), 0.06f, Tooth, 0.01f))
        .Carrying(m => m.Box(new(0, 0.5f, -0.14f), new(0.55f, 0.26f, 0.3f), Crimson.Topped(Gold)))
        .WithTail(m => m.Beam(default, new(0, -0.2f, -0.12f), 0.05f, SkyBlue));

    /// <summary>
    /// The tip is shifted forward by 0.05, half the foot's depth, which keeps the ear's front
    /// upright at -0.11, where the flat inside lies. The inside reaches 0.6 of the height: 0.132
    /// for an ear of 0.22. Returning the mesh lets the caller chain further shapes.
    /// </summary>
    private static MeshBuilder PointedEar(MeshBuilder mesh, Color fur, Color inside, float height) => mesh
        .Taper(new(0.19f, 0.25f, -0.16f), new(0.24f, height, 0.1f), default, fur, new(0.03f, 0.05f))
        .Patch(new(0.19f, 0.28f, -0.11f), [new(-0.06f, 0), new(0.07f, 0), new(0.025f, height * 0.6f)], inside);
}
