namespace Tamsel.Content;

/// <summary>The endless little movements that draw the eye to a part of the interface.</summary>
public static class IdleMotion
{
    public static SceneObject Pulsing(this SceneObject item, float swell = 1.08f, float seconds = 0.6f) =>
        item.Swinging(TweenChannel.Scale, item.Transform.LocalScale, item.Transform.LocalScale * swell, seconds);

    /// <summary>Slides to and fro between its place and an offset from it.</summary>
    public static SceneObject Nudging(this SceneObject item, Xy by, float seconds = 0.45f) =>
        item.Swinging(
            TweenChannel.Position, item.Transform.LocalPosition, item.Transform.LocalPosition + by.ToVector3(), seconds);

    /// <summary>Turns clockwise.</summary>
    public static SceneObject Wheeling(this SceneObject item, float secondsPerTurn = 14) => item.Add(
        new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            To = new Vector3(0, 0, -360),
            Duration = secondsPerTurn,
            Looping = Looping.Restart,
        }).Owner;

    /// <summary>A hand that keeps tapping at a place from below.</summary>
    public static SceneObject PointingHand(this SceneObject parent, Xy at, float size = 96)
    {
        var hand = parent.Group("Hand", at).Tilted(25);
        hand.Picture(Icons.Hand, (size * 0.09f, -size * 0.42f), size).Owner.Nudging((0, -size / 5));
        return hand;
    }

    private static SceneObject Swinging(this SceneObject item, TweenChannel channel, Vector3 from, Vector3 to, float seconds) =>
        item.Add(new TweenAnimation { Channel = channel, From = from, To = to, Duration = seconds, Ease = Ease.InOutSine }).Owner;
}
