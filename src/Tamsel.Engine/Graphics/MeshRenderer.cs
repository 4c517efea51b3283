namespace Tamsel.Engine;

/// <summary>Shows a mesh at its object's placement.</summary>
public sealed class MeshRenderer(Mesh? mesh) : Renderer
{
    public Mesh? Mesh = mesh;
    public Material Material = Material.Plain;

    /// <summary>Stands in for the mesh deep in the fog: a coarser one, or an empty one for a small thing.</summary>
    public Mesh? FarMesh;

    /// <summary>Whether the sky's <see cref="Sky.Spotlight"/> falls on it.</summary>
    public bool IsSpotlit;

    public override void Draw(DrawQueue queue)
    {
        if (Mesh is null)
            return;

        var matrix = Transform.Matrix;
        var mesh = FarMesh is not null && queue.IsFar(Vector3.Transform(Mesh.Bounds.Center, matrix)) ? FarMesh : Mesh;
        float spotlight = IsSpotlit && IsInWorld ? Stage.World.Sky.Spotlight : 0;
        if (mesh.Indices.Length > 0)
            queue.Add(mesh, matrix, Material with { Glow = Material.Glow + spotlight });
    }
}
