/*
 * Jump and Land only set a peak and a full share of it; each late update scales the whole model by
 * these, apart from the joints' poses.
 */
namespace Tamsel.Engine;

/// <summary>Stretches a figure as it jumps and flattens it as it lands.</summary>
public sealed class Squash(Figure figure) : Component
{
    private const float JumpHeight = 1.3f;
    private const float LandHeight = 0.75f;
    private const float RecoverySeconds = 0.15f;

    private float _peak = 1;
    private float _left;

    public void Jump() => (_peak, _left) = (JumpHeight, 1);

    public void Land() => (_peak, _left) = (LandHeight, 1);

    protected override void OnLateUpdate()
    {
        // Keeps the volume: at height 1.3 the width is about 0.88.
        float height = float.Lerp(1, _peak, _left), width = 1 / MathF.Sqrt(height);
        figure.Model.Transform.LocalScale = new Vector3(width, height, width);
        // Lowered after use, so the first update shows the full peak.
        _left = Maths.MoveTowards(_left, 0, Clock.Delta / RecoverySeconds);
    }
}
