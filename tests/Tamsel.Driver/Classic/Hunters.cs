using Tamsel.Classic;

namespace Tamsel.Driver;

/// <summary>The enemies of a fight. Their ways cannot be foreseen, so they are side-stepped as they come.</summary>
internal static class Hunters
{
    public const float Range = 4;

    private const float Urgency = 2.5f;
    private const float Sidestep = 1.5f;

    private static SteveController Hero => SteveController.Instance;

    /// <summary>The places of those that are near. Off the ground that they walk, none can close in.</summary>
    public static IEnumerable<Vector3> Near() => Hero.CharacterMovement.Ground?.Owner.FindAbove<NavSurface>() is null
        ? []
        : Scenes.FindAll<EnemyFight>()
            .Where(enemy => !enemy.IsDeath)
            .Select(enemy => enemy.Transform.Position)
            .Where(position => Vector3.Distance(position, Hero.Body.Position) < Range);

    /// <summary>Bends a direction around them, but never over an edge.</summary>
    public static Vector3 Avoiding(Vector3 way)
    {
        var (feet, steer) = (Hero.Body.Position, way);
        foreach (var hunter in Near())
        {
            var away = (feet - hunter).Flat();
            var aside = Vector3.Cross(Vector3.UnitY, away).Normalized();
            aside *= Vector3.Dot(aside, way) < 0 ? -Sidestep : Sidestep;
            if (Vector3.Dot(away.Normalized(), way) < 0.3f)
                steer += (away.Normalized() + aside) * (Urgency * (1 - away.Length() / Range));
        }

        var overNextStep = feet + steer.Normalized() + Vector3.UnitY;
        return Physics.Raycast(overNextStep, -Vector3.UnitY, 1.6f, Layers.Default, out _) ? steer : way;
    }
}
