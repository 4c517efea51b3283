namespace Tamsel.Content;

/// <summary>A piece of scenery, drawn around its foot. The dice let no two of a kind look alike.</summary>
/// <param name="Radius">The room it needs on the ground.</param>
/// <param name="Solids">The boxes that stop the hero and the camera.</param>
public sealed record CourseProp(Action<MeshBuilder, Dice> Draw, float Radius, params Bounds[] Solids)
{
    /// <summary>A solid box that stands on the ground around the prop's axis.</summary>
    public static Bounds Solid(float width, float height, float length) =>
        new(new Vector3(-width / 2, 0, -length / 2), new Vector3(width / 2, height, length / 2));

    /// <summary>A square solid box on the prop's axis, from one height to another.</summary>
    public static Bounds Column(float width, float from, float to) =>
        new(new Vector3(-width / 2, from, -width / 2), new Vector3(width / 2, to, width / 2));
}
