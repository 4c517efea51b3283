namespace Tamsel.Engine;

/// <summary>What a figure wears: a mesh for each joint of its skeleton, built when first worn.</summary>
/// <param name="build">Gives the meshes in the order of the joints, each around its own pivot; null for a bare joint.</param>
public sealed class Look(Skeleton skeleton, Func<Mesh?[]> build)
{
    private readonly Lazy<Mesh?[]> _meshes = new(build);

    public Skeleton Skeleton => skeleton;

    public IReadOnlyList<Mesh?> Meshes => _meshes.Value;
}
