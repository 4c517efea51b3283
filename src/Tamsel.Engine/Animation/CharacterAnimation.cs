namespace Tamsel.Engine;

/// <summary>Makes a figure show what a character does: it runs, flies, stretches and squashes. It may sit anywhere.</summary>
public sealed class CharacterAnimation(Character character, Animator animator) : Component
{
    private const float LeastRunSpeed = 0.3f;

    // Stepping off a kerb is not a jump.
    private const float LeastFallSeconds = 0.12f;

    private Squash _squash = null!;
    private float _airSeconds;
    private bool _hasFlown;

    /// <summary>Played at each landing.</summary>
    public ParticleSystem? Dust;

    protected override void OnCreate() => _squash = animator.Get<Squash>() ?? animator.Owner.Add(new Squash(animator.Figure));

    protected override void OnEnable()
    {
        (_airSeconds, _hasFlown) = (0, false);
        character.Jumped += OnJumped;
        character.Landed += OnLanded;
    }

    protected override void OnDisable()
    {
        character.Jumped -= OnJumped;
        character.Landed -= OnLanded;
    }

    protected override void OnUpdate()
    {
        _airSeconds = character.IsGrounded ? 0 : _airSeconds + Clock.Delta;
        _hasFlown |= _airSeconds > LeastFallSeconds;
        animator.SetBool("IsAirborne", _hasFlown && !character.IsGrounded);
        animator.SetBool("IsRun", character.Velocity.Flat().Length() > LeastRunSpeed);
    }

    private void OnJumped()
    {
        _hasFlown = true;
        _squash.Jump();
    }

    private void OnLanded()
    {
        if (!_hasFlown)
            return;
        _hasFlown = false;
        _squash.Land();
        Dust?.Play();
    }
}
