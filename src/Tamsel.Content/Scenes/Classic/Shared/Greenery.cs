namespace Tamsel.Content;

/// <summary>The plants of the menu's island and of the running track, each around its foot.</summary>
internal static class Greenery
{
    public static void Tree(MeshBuilder mesh) => mesh
        .Prism(default, 0.32f, 2.2f, Palette.Bark.Footed(), sides: 6)
        .Box(new(0, 2.9f, 0), new(2.7f, 1.8f, 2.7f), Palette.Leaf.With(Surface.Leaves).Footed(), bevel: 0.35f)
        .Box(new(0.15f, 4.1f, 0), new(1.7f, 1.1f, 1.7f), Palette.LeafLight.With(Surface.Leaves).Footed(0.15f), bevel: 0.28f);

    public static void Bush(MeshBuilder mesh) => mesh
        .Block(default, new(1.2f, 0.8f, 1), Palette.Hedge.With(Surface.Leaves).Footed(), bevel: 0.2f)
        .Block(new(0.7f, 0, -0.1f), new(0.75f, 0.5f, 0.75f), Palette.Leaf.Footed(), bevel: 0.15f);

    public static void Flower(this MeshBuilder mesh, Color petals) => mesh
        .Block(default, new(0.04f, 0.2f, 0.04f), Palette.Forest, omit: Faces.Top | Faces.Bottom)
        .Block(new(0, 0.18f, 0), new(0.18f, 0.09f, 0.18f), petals.Glowing(0.25f), turn: new(0, 45, 0), omit: Faces.Bottom)
        .Decal(new(0, 0.27f, 0), new(0.07f), Palette.Lemon, Faces.Top);

    /// <summary>A patch of shade under a figure that stands where there is no floor for a real shadow to find.</summary>
    public static void GroundShade(this SceneObject figure, float radius)
    {
        var shade = Meshes.Model("Shade", mesh => mesh.Disc(default, 1, Palette.Indigo.WithAlpha(0.3f), Faces.Top, 14, layer: 3));
        figure.AddChild(shade).Transform.LocalScale = new Vector3(radius, 1, radius);
    }
}
