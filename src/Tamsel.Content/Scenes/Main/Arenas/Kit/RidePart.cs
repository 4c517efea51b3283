namespace Tamsel.Content;

/// <summary>A moving part of a <see cref="Ride"/>, drawn around the pivot about which it turns.</summary>
public sealed record RidePart(Vector3 Pivot, Action<MeshBuilder> Draw, Func<TweenAnimation> Motion)
{
    /// <summary>Goes round and round, about y unless another axis is given.</summary>
    public static RidePart Turning(float seconds, Action<MeshBuilder> draw, Vector3 pivot = default, Vector3? axis = null) =>
        new(pivot, draw, () => new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            To = (axis ?? Vector3.UnitY) * 360,
            Duration = seconds,
            Looping = Looping.Restart,
        });

    /// <summary>Swings from side to side.</summary>
    public static RidePart Rocking(float seconds, float degrees, Vector3 pivot, Action<MeshBuilder> draw) =>
        new(pivot, draw, () => new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            From = Vector3.UnitZ * -degrees,
            To = Vector3.UnitZ * degrees,
            Duration = seconds,
            Ease = Ease.InOutSine,
        });

    public void AddTo(SceneObject ride) => ride.AddMesh("Part", Meshes.Of(Draw), Pivot).Add(Motion());
}
