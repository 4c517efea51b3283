namespace Tamsel.Engine;

/// <summary>Shows a mesh at its object's placement.</summary>
public sealed class MeshRenderer(Mesh? mesh) : Renderer
{
    public Mesh? Mesh = mesh;
    public Material Material = Material.Plain;

    /// <summary>Small things need not be drawn far away: beyond this distance from the eye it is left out.</summary>
    public float DrawDistance = float.PositiveInfinity;

    public override void Draw(DrawQueue queue)
    {
        if (Mesh is not null && Vector3.Distance(Transform.Position, queue.Viewpoint.Eye) <= DrawDistance)
            queue.Add(Mesh, Transform.Matrix, Material);
    }
}
