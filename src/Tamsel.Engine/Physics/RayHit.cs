namespace Tamsel.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Distance">How far the ray or shape had gone.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
