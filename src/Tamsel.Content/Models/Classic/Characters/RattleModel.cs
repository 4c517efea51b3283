/*
 * Draws a box-shaped robot in two colourings over one skeleton. Robot builds the costume, Bolt
 * adds the loose screws, and the shared limbs finish it. Joints must stay above Design, because
 * creating the costumes reads it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Rattle: a tin robot with loose bolts. Its skin is polished brass.</summary>
internal static class RattleModel
{
    private static readonly Skeleton Joints = Biped.Of(hip: new(0.18f, 0.5f), shoulder: new(0.44f, 1), neck: 1.12f, crown: 1.74f);

    public static CharacterDesign Design { get; } =
        new("Rattle", FaceHeight: 1.5f, [Robot(Steel, Red, Cyan), Robot(Brass, Plum, Aurora)]);

    private static Costume Robot(Color tin, Color trim, Color lamp) => new(Joints, Iron, trim, figure =>
    {
        // The chest frame lies on the front of the body, at 0.5 / 2 = 0.25. The frame for the
        // vents lies on the back of the pack, at -0.29 - 0.05 = -0.34, and is turned by 180
        // degrees to face backward.
        figure.Body.Box(new(0, 0.79f, 0), new(0.72f, 0.6f, 0.5f), tin, 0.04f)
            .Prism(new(0, 1.08f, 0), 0.12f, 0.12f, Iron, 6)
            .At(new(0, 0.82f, 0.25f), chest => CoatPrints.Dials(chest, Iron))
            .Box(new(0, 0.82f, -0.29f), new(0.42f, 0.36f, 0.1f), trim)
            .At(new(0, 0.82f, -0.34f), back => back
                .Decal(default, new(0.28f, 0.05f), Ink)
                .Decal(new(0, 0.1f, 0), new(0.28f, 0.05f), Ink), yaw: 180);
        Bolt(figure.Body, new(0.26f, 0.58f, 0.24f), new(70, 25, 0));
        Bolt(figure.Body, new(-0.27f, 1f, -0.22f), new(-60, 20, 0));

        figure.Head.Box(new(0, 1.46f, 0), new(0.8f, 0.56f, 0.62f), tin.Lighter(0.25f), 0.05f)
            .Decal(new(0, 1.29f, 0.31f), new(0.4f, 0.1f), Ink)
            .Teeth(new(0, 1.34f, 0.31f), 0.38f, -0.09f, 5)
            .Beam(new(0, 1.74f, 0), new(0.08f, 1.98f, 0), 0.04f, Iron)
            .Ball(new(0.09f, 2.02f, 0), 0.08f, trim.Glowing(), 6);
        // The turns of the two ear bolts, -75 and 105, are 180 degrees apart, so the bolts stick
        // out in opposite directions.
        Bolt(figure.Head, new(0.38f, 1.48f, 0), new(0, 0, -75));
        Bolt(figure.Head, new(-0.38f, 1.48f, 0), new(0, 0, 105));

        // The face has no mouth of its own, since the dark decal and the teeth on the head already
        // form one.
        figure.Face(new(0, 1.47f, 0.31f), 0.78f, new FaceStyle { Mouth = MouthShape.None, EyeWhite = lamp, PupilSize = 0.48f })
            .Sleeves(Iron, trim, cuff: tin, thickness: 0.11f)
            .Trousers(Iron, trim, thickness: 0.15f);
    });

    /// <summary>
    /// Push makes the bolt's foot the origin and Pop restores the caller's frame, so calls don't
    /// affect each other. The head starts at 0.11, sunk 0.01 into the 0.12 shaft.
    /// </summary>
    private static void Bolt(MeshBuilder mesh, Vector3 at, Vector3 turn) =>
        mesh.Push(at, turn).Block(default, new(0.06f, 0.12f, 0.06f), Silver).Prism(new(0, 0.11f, 0), 0.1f, 0.06f, Slate, 6).Pop();
}
