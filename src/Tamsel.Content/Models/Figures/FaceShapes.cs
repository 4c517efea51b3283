/*
 * Builds faces from flat patches stacked in layers, where a higher layer covers a lower one.
 * FigureBuilder.Face scales the mesh to the head's width, then sends FaceEyes to the joint that
 * blinks and FaceFeatures to the head. FaceFeatures calls Mouth, which composes its shapes from
 * Curve, HalfOval and Teeth. Every method that pushes a transform pops it again, so calls can be
 * chained.
 */
namespace Tamsel.Content;

/// <summary>Paints the parts of a face around the origin, for a head one unit wide.</summary>
public static class FaceShapes
{
    private const float EyeHeight = 0.08f;
    private const float EyeTallness = 1.2f;
    private static readonly Vector3 MouthCenter = new(0, -0.21f, 0);

    public static MeshBuilder FaceEyes(this MeshBuilder mesh, FaceStyle style)
    {
        var radii = new Vector2(1, EyeTallness) * style.EyeSize;
        // A spread of 0 leaves one eye with side 0, which also cancels the pupil's sideways shift.
        foreach (float side in style.EyeSpread > 0 ? (float[])[-1, 1] : [0])
        {
            var eye = new Vector3(side * style.EyeSpread, EyeHeight, 0);
            // Shifts the pupil toward the nose and slightly down. With the default sizes, the
            // right eye at x 0.21 gets its pupil at about 0.191.
            var pupil = eye + new Vector3(-side * 0.14f, -0.1f, 0) * style.EyeSize;
            // Lies toward +x in both eyes instead of being mirrored, as if one light shone on
            // them.
            var shine = pupil + new Vector3(0.35f, 0.45f, 0) * style.EyeSize * style.PupilSize;
            mesh.Patch(eye, Outlines.Oval(radii, 10), style.EyeWhite.Glowing(0.7f))
                .Patch(pupil, Outlines.Oval(radii * style.PupilSize), style.Pupil, layer: 2)
                .Disc(shine, style.EyeSize * style.PupilSize * 0.36f, Palette.White.Glowing(), sides: 5, layer: 3);
            // Raised by 0.15 of the eye's radius, so the straight lower edge sits just above the
            // middle, and a little wider than the eye so that no white shows beside it.
            if (style.Lids is { } lids)
                mesh.Patch(eye + Vector3.UnitY * radii.Y * 0.15f, HalfOval(radii * new Vector2(1.08f, 0.95f)), lids, layer: 4);
        }

        return mesh;
    }

    /// <summary>All that does not blink: mouth, brows and cheeks.</summary>
    public static MeshBuilder FaceFeatures(this MeshBuilder mesh, FaceStyle style)
    {
        if (style.Brows is { } slant)
        {
            // Follows the top of the eye at a gap of 0.025: by default 0.08 + 0.135 * 1.2 + 0.025
            // = 0.267.
            var brow = new Vector3(style.EyeSpread, EyeHeight + style.EyeSize * EyeTallness + 0.025f, 0);
            mesh.Mirrored(half => half.Decal(brow, new(style.EyeSize * 1.9f, 0.055f), style.BrowColor, roll: slant, layer: 5));
        }

        if (style.Cheeks is { } cheeks)
            mesh.Mirrored(half => half.Patch(new(0.32f, -0.15f, 0), Outlines.Oval(new(0.075f, 0.05f), 6), cheeks));
        return mesh.Push(MouthCenter).Mouth(style.Mouth).Pop();
    }

    /// <summary>A mouth around the origin.</summary>
    public static MeshBuilder Mouth(this MeshBuilder mesh, MouthShape shape) => shape switch
    {
        MouthShape.Smile => mesh.Curve(0.05f),
        MouthShape.Frown => mesh.Curve(-0.04f),
        MouthShape.Flat => mesh.Decal(default, new(0.2f, 0.04f), Palette.Mouth),
        MouthShape.Smirk => mesh.Push(new(0.04f, 0, 0), new(0, 0, 14)).Curve(0.03f).Pop(),
        MouthShape.Gasp => mesh.Patch(default, Outlines.Oval(new(0.06f, 0.075f)), Palette.Mouth),
        MouthShape.Laugh => mesh.Patch(new(0, 0.055f, 0), HalfOval(new(0.15f, -0.16f)), Palette.Mouth)
            .Patch(new(0, -0.055f, 0), Outlines.Oval(new(0.075f, 0.042f), 6), Palette.Tongue, layer: 2),
        MouthShape.Grin => mesh.Patch(new(0, 0.055f, 0), HalfOval(new(0.2f, -0.15f)), Palette.Mouth)
            .Patch(new(0, 0.04f, 0), HalfOval(new(0.17f, -0.07f)), Palette.Tooth, layer: 2),
        MouthShape.BuckTeeth => mesh.Curve(0.04f)
            .Mirrored(half => half.Decal(new(0.034f, -0.065f, 0), new(0.058f, 0.08f), Palette.Tooth, layer: 2)),
        MouthShape.Tongue => mesh.Patch(new(0.03f, -0.02f, 0), HalfOval(new(0.06f, -0.11f)), Palette.Tongue)
            .Curve(0.04f, layer: 2),
        MouthShape.Fangs => mesh.Patch(new(0, 0.06f, 0), HalfOval(new(0.26f, -0.18f)), Palette.Mouth)
            .Teeth(new(0, 0.06f, 0), 0.44f, -0.09f, 4),
        _ => mesh,
    };

    /// <summary>A row of pointed teeth on a gum line; a negative length points them down.</summary>
    public static MeshBuilder Teeth(this MeshBuilder mesh, Vector3 gum, float width, float length, int count)
    {
        // Half the width of one tooth. For width 0.44 and four teeth it is 0.055, which puts their
        // middles at -0.165, -0.055, 0.055 and 0.165.
        float half = width / count / 2;
        for (int i = 0; i < count; i++)
        {
            var root = gum + Vector3.UnitX * (half * (2 * i + 1 - count));
            mesh.Patch(root, [new(-half, 0), new(half, 0), new(0, length)], Palette.Tooth.Glowing(0.6f), layer: 2);
        }

        return mesh;
    }

    /// <summary>
    /// A level bar with a mirrored corner piece at each end. The pieces start at x 0.06 with the
    /// bar's own height of 0.045, so the joins don't show. A positive rise lifts the corners into a
    /// smile, a negative one drops them.
    /// </summary>
    private static MeshBuilder Curve(this MeshBuilder mesh, float rise, int layer = 1) => mesh
        .Decal(new(0, -0.02f, 0), new(0.12f, 0.045f), Palette.Mouth, layer: layer)
        .Mirrored(half => half.Patch(
            new(0.06f, -0.02f, 0), [new(0, -0.0225f), new(0, 0.0225f), new(0.07f, rise + 0.02f), new(0.085f, rise - 0.015f)],
            Palette.Mouth, layer: layer));

    /// <summary>
    /// Six points from +x across to -x, closed by the straight side. A negative y radius hangs the
    /// curve below that side, as open mouths need. No point falls on the very peak, so the shape
    /// reaches about 0.95 of the y radius.
    /// </summary>
    private static Vector2[] HalfOval(Vector2 radii) =>
        [.. Enumerable.Range(0, 6).Select(i => new Vector2(float.CosPi(i / 5f), float.SinPi(i / 5f)) * radii)];
}
