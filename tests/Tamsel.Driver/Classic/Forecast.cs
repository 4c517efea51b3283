using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Where the things of a level will be in some seconds, as a player who has watched their rhythm knows it.</summary>
public sealed class Forecast
{
    private readonly List<Item_PlatformHideShow> _blinkers = Scenes.FindAll<Item_PlatformHideShow>();
    private readonly float _seaLevel = Scenes.Find<Route>()!.SeaLevel;
    private readonly Dictionary<SceneObject, bool> _isMoving = [];

    public bool IsMoving(SceneObject thing)
    {
        if (!_isMoving.TryGetValue(thing, out bool isMoving))
            _isMoving[thing] = isMoving = thing.FindAbove<TweenComponent>() is not null
                || thing.FindAbove<SplineFollower>() is not null;

        return isMoving;
    }

    public Matrix4x4 PlaceOf(SceneObject thing, float seconds)
    {
        if (!IsMoving(thing))
            return thing.Transform.Matrix;

        var (position, rotation) = LocalPlaceOf(thing, seconds);
        var local = Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        return local * PlaceOf(thing.Parent!, seconds);
    }

    /// <summary>
    /// The place of a floor's measures. A round floor is the same however it has turned, so its points do not go round.
    /// </summary>
    public Matrix4x4 PlaceOf(Slab floor, float seconds) => floor is { IsRound: true, IsMoving: true }
        ? Matrix4x4.CreateTranslation(LocalPlaceOf(floor.Owner, seconds).Position) * PlaceOf(floor.Owner.Parent!, seconds)
        : PlaceOf(floor.Owner, seconds);

    public Vector3 PositionOf(Waypoint point, float seconds) => Vector3.Transform(point.At, PlaceOf(point.Floor, seconds));

    /// <summary>How far it is from a point to its floor's edge, along a level direction in the world.</summary>
    public float ToEdge(Waypoint point, Vector3 way, float seconds) =>
        point.Floor.ToEdge(
            point.At, Vector3.TransformNormal(way, Matrix4x4.Transpose(PlaceOf(point.Floor, seconds))).Flat().Normalized());

    /// <summary>The air between two floors on the line between two points of theirs, each at its own moment.</summary>
    public float GapBetween(Waypoint from, float leaving, Waypoint to, float arriving)
    {
        var line = (PositionOf(to, arriving) - PositionOf(from, leaving)).Flat();
        return line.IsZero()
            ? 0
            : line.Length() - ToEdge(from, line.Normalized(), leaving) - ToEdge(to, -line.Normalized(), arriving);
    }

    public bool IsThere(Slab floor, float seconds)
    {
        if (floor.IsMoving && PlaceOf(floor, seconds).Translation.Y < _seaLevel)
            return false;

        foreach (var blinker in _blinkers)
        {
            if (!blinker.Platforms.Contains(floor.Owner))
                continue;

            float afterFlip = seconds - blinker.SecondsToFlip;
            int flips = afterFlip < 0 ? 0 : 1 + (int)(afterFlip / (blinker.Time + blinker.Delay));
            return blinker.IsShow == (flips % 2 == 0);
        }

        return floor.Owner.IsActiveInScene;
    }

    private static (Vector3 Position, Quaternion Rotation) LocalPlaceOf(SceneObject thing, float seconds)
    {
        var (position, rotation) = (thing.Transform.LocalPosition, thing.Transform.LocalRotation);
        foreach (var component in thing.Components)
        {
            switch (component)
            {
                case TweenPath { Tween: { IsPaused: false } tween } path:
                    position = path.Path.At(tween.ProgressIn(seconds));
                    break;
                case TweenAnimation { Tween: { IsPaused: false } tween, Channel: TweenChannel.Position } slide:
                    position = Vector3.Lerp(slide.From, slide.To, tween.ProgressIn(seconds));
                    break;
                case TweenAnimation { Tween: { IsPaused: false } tween, Channel: TweenChannel.Rotation } turn:
                    rotation = Maths.Euler(Vector3.Lerp(turn.From, turn.To, tween.ProgressIn(seconds)));
                    break;
                case SplineFollower { IsFollowing: true } follower:
                    float distance = follower.Distance + follower.Speed * seconds;
                    (position, rotation) = (follower.PointAt(distance), follower.RotationAt(distance));
                    break;
            }
        }

        return (position, rotation);
    }
}
