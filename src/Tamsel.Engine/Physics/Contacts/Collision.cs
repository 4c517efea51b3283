namespace Tamsel.Engine;

/// <summary>A touch of two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>; zero when the two lie deep in each other.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
