namespace Tamsel.Engine;

/// <summary>One mesh to draw, and how far it is from the eye.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material, float Distance);
