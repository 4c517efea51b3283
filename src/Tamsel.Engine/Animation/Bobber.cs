namespace Tamsel.Engine;

/// <summary>Floats its object up and down and turns it. It belongs on a pickup's model, not beside the trigger.</summary>
public sealed class Bobber : Component
{
    private const float Height = 0.12f;

    private Vector3 _rest;
    private float _seconds;

    public float Period = 1.8f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 110;

    protected override void OnCreate() => (_rest, _seconds) = (Transform.LocalPosition, Flair.Dice.Range(0, Period));

    protected override void OnUpdate()
    {
        _seconds += Clock.Delta;
        Transform.LocalPosition = _rest + Vector3.UnitY * (Height * Curves.Wave(_seconds / Period));
        if (TurnSpeed != 0)
            Transform.LocalRotation = Maths.Euler(0, _seconds * TurnSpeed, 0);
    }
}
