namespace Tamsel.Engine;

/// <summary>One mesh to draw, with the distance from the eye and the radius of the ball around it.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material, float Distance, float Radius);
