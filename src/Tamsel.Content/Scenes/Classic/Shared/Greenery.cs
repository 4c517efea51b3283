namespace Tamsel.Content;

/// <summary>Dresses the lawns of the menu's island and of the running track.</summary>
internal static class Greenery
{
    /// <summary>Draws one of the meadow's props, turned and varied by the dice.</summary>
    public static MeshBuilder Grow(this MeshBuilder mesh, CourseProp plant, Vector3 foot, Dice dice, float scale = 1) =>
        mesh.At(foot, spot => plant.Draw(spot, dice), dice.Range(0f, 360), scale);

    /// <summary>A patch of shade under a figure that stands where there is no floor for a real shadow to find.</summary>
    public static void GroundShade(this SceneObject figure, float radius)
    {
        var shade = Meshes.Model("Shade", mesh => mesh.Disc(default, 1, Palette.Indigo.WithAlpha(0.3f), Faces.Top, 14, layer: 3));
        figure.AddChild(shade).Transform.LocalScale = new Vector3(radius, 1, radius);
    }
}
