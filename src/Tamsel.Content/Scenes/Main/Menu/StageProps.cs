namespace Tamsel.Content;

/// <summary>What the 3D stages behind the main game's screens have in common.</summary>
internal static class StageProps
{
    /// <summary>A still camera whose picture stays lined up with the interface in a window of any shape.</summary>
    public static void StageCamera(this SceneObject root, Vector3 eye, Vector3 target, float fieldOfView) =>
        root.AddChild("Camera", eye).Add(new Camera { FieldOfView = fieldOfView, KeepsWidth = true }).Transform.LookAt(target);

    /// <summary>A shadow at a figure's feet. A stage has no colliders for a blob shadow to fall on.</summary>
    public static void StageShadow(this SceneObject figure, float radius)
    {
        var shade = Palette.Indigo.WithAlpha(0.17f);
        var mesh = Meshes.Cached("StageShadow", disc => disc
            .Disc(default, 1, shade, Faces.Top, sides: 16, layer: 3)
            .Disc(default, 0.8f, shade, Faces.Top, sides: 16, layer: 4));
        figure.AddMesh("Shadow", mesh).Placed(default, scale: radius);
    }
}
