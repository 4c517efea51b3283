namespace Tamsel.Classic;

/// <summary>Stands in for a platform that has just gone: it trembles long enough to be jumped from, then tumbles away.</summary>
public sealed class LoosePlank : MonoBase
{
    // Long enough for a hero who runs on to jump from it, and short enough that one who stops falls with it.
    private const float Grace = 0.75f;
    private const float TrembleAngle = 3.5f;
    private const float TrembleRate = 45;
    private const float Gravity = 22;
    private const float TumbleRate = 70;
    private const float FallTime = 1.1f;

    /// <summary>The platform while it is whole.</summary>
    public SceneObject Whole = null!;

    /// <summary>Its double, hidden until then.</summary>
    public SceneObject Model = null!;
    public Collider Footing = null!;

    private float _sinceLoose;

    // Late, because the platform goes while the hero moves: any earlier, and neither would be drawn in that frame.
    protected override void OnLateUpdate()
    {
        bool isLoose = !Whole.IsActive;
        _sinceLoose = isLoose ? _sinceLoose + Clock.Delta : 0;
        float fall = MathF.Max(0, _sinceLoose - Grace);
        Footing.Enabled = isLoose && fall == 0;
        Model.SetActive(isLoose && fall < FallTime);
        if (!Model.IsActive)
            return;

        Model.Transform.LocalPosition = -Vector3.UnitY * (Gravity * fall * fall / 2);
        Model.Transform.LocalRotation = Maths.Euler(fall * TumbleRate, 0, MathF.Sin(_sinceLoose * TrembleRate) * TrembleAngle);
    }
}
