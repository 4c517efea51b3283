/*
 * Stands still until Run, which Trigger_TempleStart calls, then follows its track and searches a
 * sphere around HitPoint in each frame. Whoever carries a CharacterMovement there dies, and the
 * chaser goes home. A finished level only stops it where it is.
 */
namespace Tamsel.Classic;

/// <summary>The chaser of a temple level. It goes back to its start whenever the hero dies.</summary>
public sealed class TempleMonster : SingletonGame<TempleMonster>
{
    public SplineFollower Follow = null!;
    public Transform HitPoint = null!;
    public float AreaHit;
    public Layers Mask;

    private readonly List<Collider> _found = [];
    /// <summary>
    /// True while the chaser stands, when OnUpdate skips the search; SetStopped keeps it opposite
    /// to Follow.IsFollowing.
    /// </summary>
    private bool _isDetect = true;

    public void Run() => SetStopped(false);

    public void Stop() => SetStopped(true);

    public void ResetPosition() => Follow.Distance = 0;

    protected override void OnStart()
    {
        Stop();
        GameCallback.Instance.FinishCallback += Stop;
        PlayerCallback.Instance.PlayerDeathCallback += GoHome;
    }

    protected override void OnUpdate()
    {
        if (_isDetect)
            return;

        Physics.OverlapSphere(HitPoint.Position, AreaHit, Mask, _found);
        foreach (var collider in _found)
        {
            if (collider.Get<CharacterMovement>() is null)
                continue;

            SoundUtils.SoundPlayerDie();
            SteveController.Instance.DeathDirect();
            GoHome();
        }
    }

    private void GoHome()
    {
        ResetPosition();
        Stop();
    }

    private void SetStopped(bool isStopped)
    {
        _isDetect = isStopped;
        Follow.IsFollowing = !isStopped;
    }
}
