namespace Tamsel.Engine;

/// <summary>Angles, smoothing and vectors for left-handed axes: x right, y up, z forward, angles in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    private const float TinyLengthSquared = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A share from 0 to 1 as the nearest of 256 steps.</summary>
    public static byte ToByte(float share) => (byte)(Clamp01(share) * 255 + 0.5f);

    /// <summary>Eases a share from 0 to 1 in and out.</summary>
    public static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 1 : Clamp01((value - from) / (to - from));

    /// <summary>The share of a gap to close this frame, so that easing toward a goal is the same at any frame rate.</summary>
    public static float Damp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>A critically damped spring that reaches its goal in about <paramref name="smoothTime"/> seconds.</summary>
    public static float Spring(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * seconds);
        float gap = from - to;
        float drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }

    public static float SpringAngle(float from, float to, ref float velocity, float smoothTime, float seconds) =>
        Spring(from, from + DeltaAngle(from, to), ref velocity, smoothTime, seconds);

    /// <summary>A rotation from pitch (positive looks down), yaw (positive turns right) and roll.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation whose forward axis is the direction; no rotation for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 direction) => direction.IsZero()
        ? Quaternion.Identity
        : Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) * ToDegrees, direction.Yaw(), 0);

    /// <summary>The level unit vector that points along a yaw.</summary>
    public static Vector3 Heading(float yaw) => new(MathF.Sin(yaw * ToRadians), 0, MathF.Cos(yaw * ToRadians));

    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < TinyLengthSquared;

    /// <summary>The vector at unit length, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.IsZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The vector, shortened if it is longer than a length.</summary>
    public static Vector3 Limited(this Vector3 vector, float length) => MoveTowards(Vector3.Zero, vector, length);

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
