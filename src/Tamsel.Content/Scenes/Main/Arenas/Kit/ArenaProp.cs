namespace Tamsel.Content;

/// <summary>A piece of furniture or scenery, drawn around its own foot and facing +z.</summary>
/// <param name="Size">The box that stops runners; zero for something that is walked over.</param>
public sealed record ArenaProp(Vector3 Size, Action<MeshBuilder> Draw);
