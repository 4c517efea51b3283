namespace Tamsel.Engine;

/// <summary>Shows a mesh at its object's placement.</summary>
public sealed class MeshRenderer(Mesh? mesh) : Renderer
{
    public Mesh? Mesh = mesh;
    public Material Material = Material.Plain;

    /// <summary>Small things need not be drawn far away: beyond this distance from the eye it is left out.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>Whether the sky's <see cref="Sky.Spotlight"/> falls on it.</summary>
    public bool IsSpotlit;

    public override void Draw(DrawQueue queue)
    {
        if (Mesh is null || Vector3.Distance(Transform.Position, queue.Viewpoint.Eye) > DrawDistance)
            return;

        float spotlight = IsSpotlit && IsInWorld ? Stage.World.Sky.Spotlight : 0;
        queue.Add(Mesh, Transform.Matrix, Material with { Glow = Material.Glow + spotlight });
    }
}
