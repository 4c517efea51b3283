using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Gives the objects of a level their shapes and motions. Boxes are measured by their foot, like blocks.</summary>
public static class Fittings
{
    public static BoxCollider AddSolid(this SceneObject owner, Vector3 foot, Vector3 size) =>
        owner.Add(new BoxCollider { Center = foot + Vector3.UnitY * (size.Y / 2), Size = size });

    /// <summary>A solid that neither the camera nor a guard's sight minds. It takes the whole object onto that layer.</summary>
    public static BoxCollider AddBarrier(this SceneObject owner, Vector3 foot, Vector3 size)
    {
        owner.Layer = Layers.Barrier;
        return owner.AddSolid(foot, size);
    }

    public static SceneObject WithTrigger(this SceneObject owner, Vector3 foot, Vector3 size)
    {
        owner.AddSolid(foot, size).IsTrigger = true;
        return owner;
    }

    /// <summary>Makes a box of the object kill. Keep it a little smaller than its look, so that no death feels unfair.</summary>
    public static SceneObject Deadly(this SceneObject owner, Vector3 foot, Vector3 size)
    {
        _ = owner.Get<Obstacles>() ?? owner.Add<Obstacles>();
        return owner.WithTrigger(foot, size);
    }

    public static SceneObject Showing(this SceneObject owner, Mesh mesh) => owner.Add(new MeshRenderer(mesh)).Owner;

    public static SceneObject Showing(this SceneObject owner, Action<MeshBuilder> draw) => owner.Showing(Meshes.Of(draw));

    public static SceneObject Shadowed(this SceneObject owner, float radius) =>
        owner.Add(new BlobShadow { Radius = radius }).Owner;

    /// <summary>Goes to and fro between its place and an offset from it.</summary>
    /// <param name="seconds">The time for one way.</param>
    /// <param name="phase">The share of the round trip that is over at the start: at 0.5 it starts from the far end.</param>
    public static SceneObject Sliding(this SceneObject owner, Vector3 by, float seconds, float phase = 0, Ease ease = Ease.Dwell)
    {
        var from = owner.Transform.LocalPosition;
        var path = owner.Add(new TweenPath { Path = new Polyline(from, from + by), Ease = ease });
        return owner.Add(new Item_Spikes { Path = path, Duration = seconds, Delay = -2 * seconds * phase }).Owner;
    }

    /// <summary>Goes round and round a closed loop of local points at an even speed.</summary>
    public static SceneObject Circling(this SceneObject owner, IReadOnlyList<Vector3> loop, float seconds, float phase = 0) =>
        owner.Add(new TweenPath
        {
            Path = new Polyline([.. loop, loop[0]]),
            Duration = seconds,
            Delay = -seconds * phase,
            Looping = Looping.Restart,
        }).Owner;

    /// <summary>Turns without end about its y axis, or another; a negative time turns it the other way.</summary>
    /// <param name="seconds">The time for one turn.</param>
    public static SceneObject Spinning(this SceneObject owner, float seconds, float phase = 0, Vector3? axis = null) =>
        owner.Add(new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            To = (axis ?? Vector3.UnitY) * 360 * MathF.Sign(seconds),
            Duration = MathF.Abs(seconds),
            Delay = -MathF.Abs(seconds) * phase,
            Looping = Looping.Restart,
        }).Owner;

    /// <summary>Swings between two opposite turns of pitch, yaw and roll.</summary>
    /// <param name="seconds">The time for one way.</param>
    public static SceneObject Rocking(this SceneObject owner, Vector3 turn, float seconds, float phase = 0) =>
        owner.Add(new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            From = -turn,
            To = turn,
            Duration = seconds,
            Delay = -2 * seconds * phase,
            Ease = Ease.InOutSine,
        }).Owner;
}
