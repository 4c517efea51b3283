/*
 * Plays a looping bob on the hands and a footstep routine while the hero moves, and pauses or
 * stops both when he stands. Both hang on OnMoving, which is reached from the character's callback
 * and, when not on mobile, from OnUpdate in each frame. Landing and jumping sound a step of their
 * own. OnEnable and OnDisable pair the subscriptions.
 */
namespace Tamsel.Classic;

/// <summary>Bobs the first-person hands and times the footsteps while the hero moves.</summary>
public sealed class Steve_FPS : MonoBase
{
    private const string FootStepRoutine = nameof(FootStepRoutine);
    private const float BobTime = 0.2f;

    /// <summary>
    /// Waits before successive steps, in seconds: they sound at 0.01, 0.2935 and 0.8595, then the
    /// round begins again.
    /// </summary>
    private static readonly float[] StepPauses = [0.01f, 0.2835f, 0.566f];

    public Character Character = null!;
    public CharacterMovement Movement = null!;
    public Transform Hand = null!;

    /// <summary>The far end of the bob, in the hands' parent.</summary>
    public Vector3 HandMovePosition;

    private Tween? _tween;
    private bool _isFootStep;

    protected override void OnEnable()
    {
        _tween ??= Hand.TweenLocalMove(HandMovePosition, BobTime).Eased(Ease.Linear).Looped(Looping.Yoyo);
        // Also clears a _isFootStep left true by an earlier spell, so that the next move starts
        // the routine again.
        OnMoving(false);
        Character.MovingCallback += OnMoving;
        Character.Landed += SoundUtils.FootStep;
        Character.Jumped += SoundUtils.FootStep;
    }

    protected override void OnDisable()
    {
        Character.MovingCallback -= OnMoving;
        Character.Landed -= SoundUtils.FootStep;
        Character.Jumped -= SoundUtils.FootStep;
    }

    // The character reports only on the stick, not on the keys.
    protected override void OnUpdate()
    {
        if (!SteveController.Instance.IsMobile)
            OnMoving(SteveController.Instance.IsMoving);
    }

    private static IEnumerator<Wait> Tread()
    {
        for (int step = 0; ; step = (step + 1) % StepPauses.Length)
        {
            yield return Wait.Seconds(StepPauses[step]);
            SoundUtils.FootStep();
        }
    }

    private void OnMoving(bool isMoving)
    {
        if (isMoving)
            _tween!.Play();
        else
            _tween!.Pause();

        // Reports repeat frame after frame; only a change may pass, or Tread would be started anew
        // each time.
        if (isMoving == _isFootStep)
            return;

        _isFootStep = isMoving;
        if (isMoving)
            this.StartRoutine(Tread(), FootStepRoutine);
        else
            this.StopRoutine(FootStepRoutine);
    }
}
