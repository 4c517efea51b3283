namespace Tamsel.Engine;

/// <summary>One mesh to draw, with the distance from the eye and the radius of the ball around it.</summary>
/// <param name="IsSubject">Whether it belongs to the figure that the camera keeps in view.</param>
/// <param name="IsSeenThrough">Whether it may stand in front of that figure, and gives way where it does.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, Matrix4x4 Matrix, Material Material, float Distance, float Radius, bool IsSubject = false, bool IsSeenThrough = false);
