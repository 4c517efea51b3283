namespace Tamsel.Engine;

/// <summary>Where a picture is taken from.</summary>
/// <param name="FieldOfView">The vertical angle in degrees.</param>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, float FieldOfView)
{
    public const float NearPlane = 0.1f;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public static Viewpoint Looking(Vector3 eye, Vector3 target, float fieldOfView = 30) =>
        new(eye, Maths.LookRotation(target - eye), fieldOfView);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect, float farPlane)
    {
        float focal = 1 / MathF.Tan(FieldOfView * Maths.ToRadians / 2);
        float depth = farPlane - NearPlane;
        var projection = new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (farPlane + NearPlane) / depth, 1,
            0, 0, -2 * farPlane * NearPlane / depth, 0);
        return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
    }
}
