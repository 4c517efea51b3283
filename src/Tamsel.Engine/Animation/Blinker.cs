namespace Tamsel.Engine;

/// <summary>Shuts a figure's eyes for a moment now and then.</summary>
public sealed class Blinker(Figure figure) : Component
{
    private const float BlinkSeconds = 0.16f;
    private const float ShortestPause = 1.5f;
    private const float LongestPause = 4.5f;
    private const float ShutHeight = 0.08f;

    private readonly int _eyes = figure.Skeleton.IndexOf(Skeleton.Eyes);
    private float _untilBlink;

    protected override void OnEnable() => _untilBlink = Flair.Dice.Range(ShortestPause, LongestPause);

    protected override void OnLateUpdate()
    {
        _untilBlink -= Clock.Delta;
        if (_untilBlink > 0 || figure.JointAt(_eyes) is not { Mesh: { } mesh } eyes)
            return;

        // Each look has its eyes at a height of its own, so they close on the middle of their mesh and not on the pivot.
        float phase = Maths.Progress(0, BlinkSeconds, -_untilBlink);
        float height = float.Lerp(1, ShutHeight, Curves.Hop(phase));
        eyes.Transform.LocalScale = new Vector3(1, height, 1);
        eyes.Transform.LocalPosition =
            figure.Skeleton.Joints[_eyes].Offset + Vector3.UnitY * (mesh.Bounds.Center.Y * (1 - height));
        if (phase >= 1)
            _untilBlink = Flair.Dice.Range(ShortestPause, LongestPause);
    }
}
