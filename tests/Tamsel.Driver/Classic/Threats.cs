/*
 * Answers whether a hero at a given place and moment would be touched by a harmful or shoving
 * collider, or seen by a guard. The constructor gathers these sources once from below the route,
 * and Add surveys each one's motion to store a box around its reach. At uses that box to skip
 * distant sources cheaply, then asks the forecast for the exact place and tests it with Touches or
 * Sees. It returns the first source that hits, or null.
 */
using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Everything in a level that kills, shoves or sees, whichever section it came from.</summary>
public sealed class Threats
{
    private const float BodyRadius = 0.4f;
    private const float BodyHeight = 1.8f;
    private const float GuardCorner = 0.15f;
    private const float SurveySeconds = 30;
    private const float SurveyStep = 0.13f;

    private readonly Forecast _forecast;
    private readonly List<(Component Source, Bounds Territory)> _all = [];

    public Threats(Route route, Forecast forecast)
    {
        // Must be set before the loops, because Add reads it.
        _forecast = forecast;
        var floors = route.Slabs.Select(slab => slab.Owner).ToHashSet();
        foreach (var collider in route.Owner.FindAllBelow<Collider>(includeInactive: true))
        {
            // Killing colliders count even as triggers or while inactive; At checks later whether
            // they are running.
            bool kills = collider.Get<Obstacles>() is not null || collider.Get<Enemy>() is not null;
            // A solid collider moved by a tween can push the hero, unless the tweened object is
            // itself a floor of the route, which is there to be ridden.
            bool shoves = !collider.IsTrigger && collider.Owner.FindAbove<TweenComponent>() is { } motion
                && !floors.Contains(motion.Owner);
            // Half diagonal plus rounding radius bounds the collider however it turns.
            if (kills || shoves)
                Add(collider, collider.Center, ShapeOf(collider).Half.Length() + ShapeOf(collider).Radius);
        }

        foreach (var guard in route.Owner.FindAllBelow<Enemy_Police>())
            Add(guard.Sight, default, guard.Sight.Range);
    }

    /// <summary>What would get a hero whose feet are at a place in some seconds, or come within a margin of doing so.</summary>
    public Component? At(Vector3 feet, float seconds, float margin)
    {
        foreach (var (source, territory) in _all)
        {
            // Running is judged as of now, not at the forecast moment.
            if (!territory.Contains(feet) || !source.IsRunning)
                continue;

            var place = _forecast.PlaceOf(source.Owner, seconds);
            if (source is Collider collider
                ? Touches(collider, place, feet, margin)
                : Sees((SightSensor)source, place, feet, margin))
                return source;
        }

        return null;
    }

    // Every collider is a box with rounded edges.
    private static (Vector3 Half, float Radius) ShapeOf(Collider collider) => collider switch
    {
        BoxCollider box => (box.Size / 2, 0),
        CapsuleCollider capsule => (Vector3.UnitY * (capsule.Height / 2 - capsule.Radius), capsule.Radius),
        _ => (Vector3.Zero, ((SphereCollider)collider).Radius),
    };

    private static bool Touches(Collider collider, in Matrix4x4 place, Vector3 feet, float margin)
    {
        var (half, radius) = ShapeOf(collider);
        Matrix4x4.Invert(place, out var inverse);
        // Tests four body heights, 0.4, 0.73, 1.07 and 1.4; the extra 0.01 keeps rounding from
        // dropping the last.
        for (float height = BodyRadius; height < BodyHeight - BodyRadius + 0.01f; height += (BodyHeight - 2 * BodyRadius) / 3)
        {
            var point = Vector3.Transform(feet + Vector3.UnitY * height, inverse) - collider.Center;
            // Subtracting the nearest point of the unrounded box leaves the gap to it, which is
            // zero inside. It is turned back to world axes so that level and height can be told
            // apart.
            var away = Vector3.TransformNormal(point - Vector3.Clamp(point, -half, half), place);

            // The margin is for being early or late, which does not make the hero any taller or the floor any lower.
            float distance = float.Hypot(MathF.Max(0, away.Flat().Length() - margin), away.Y);
            if (distance < BodyRadius + radius + 0.03f)
                return true;
        }

        return false;
    }

    private static bool Sees(SightSensor sight, in Matrix4x4 place, Vector3 feet, float margin)
    {
        var eye = place.Translation + Vector3.UnitY * sight.EyeHeight;
        var line = feet + Vector3.UnitY * (BodyHeight / 2) - eye;
        float distance = line.Length();
        if (distance > sight.Range + BodyRadius + margin)
            return false;

        // Closer than 0.95 plus the margin, the hero is noticed from any side, even behind a wall.
        if (distance < 2 * BodyRadius + GuardCorner + margin)
            return true;

        // The angle the margin spans at this distance: 0.3 at 3 away is about 5.7 degrees, so the
        // view widens by 11.4 on each side.
        float slack = MathF.Atan2(margin, line.Flat().Length()) * Maths.ToDegrees;
        float bearing = Maths.DeltaAngle(Vector3.TransformNormal(Vector3.UnitZ, place).Yaw(), line.Yaw());
        if (MathF.Abs(bearing) > sight.Angle / 2 + 2 * slack)
            return false;

        // Two rays end a margin to either side of the body's middle; the hero is hidden only if
        // both are blocked.
        var aside = Vector3.Cross(Vector3.UnitY, line).Normalized() * margin;
        return !Physics.Raycast(eye, line + aside, distance, Layers.Default, out _)
            || !Physics.Raycast(eye, line - aside, distance, Layers.Default, out _);
    }

    private void Add(Component source, Vector3 middle, float reach)
    {
        var territory = Bounds.Empty;
        // A still source is sampled once, since its step is the whole survey; a moving one about
        // 231 times.
        for (float seconds = 0; seconds < SurveySeconds; seconds += _forecast.IsMoving(source.Owner) ? SurveyStep : SurveySeconds)
            territory = territory.Including(Vector3.Transform(middle, _forecast.PlaceOf(source.Owner, seconds)));

        // Size spans both sides, hence the doubling: a reach of 0.5 pads each side by 3.3. The
        // spare covers the body's height above the feet and leaves room for the margin.
        _all.Add((source, Bounds.Around(territory.Center, territory.Size + new Vector3(2 * (reach + BodyHeight + 1)))));
    }
}
