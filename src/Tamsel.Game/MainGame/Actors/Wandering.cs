namespace Tamsel.MainGame;

/// <summary>How bots and monsters stroll from one random point to the next.</summary>
internal static class Wandering
{
    public const float DefaultRadius = 30;

    private const float ArrivalDistance = 0.5f;

    /// <summary>A random walkable point around a centre, or else the origin, which every arena keeps walkable.</summary>
    public static Vector3 PointNear(Transform center, float radius) =>
        Navigation.Sample(center.Position + Rng.InsideUnitSphere() * radius, radius) ?? Vector3.Zero;

    /// <returns>True once the agent is there.</returns>
    public static bool HeadFor(this NavAgent agent, Vector3 point)
    {
        agent.Destination = point;
        return agent.RemainingDistance <= ArrivalDistance;
    }
}
