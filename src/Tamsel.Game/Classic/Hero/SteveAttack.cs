/*
 * Plays the swing on the visible rig's animator, and keeps IsCanAttack up to date from the sphere
 * cast, which reports every frame.
 */
namespace Tamsel.Classic;

/// <summary>The hero's swing, and whether anything is in its reach.</summary>
public sealed class SteveAttack : SingletonGame<SteveAttack>
{
    public SphereCast CastAttack = null!;

    public Animator? Anim => SteveController.Instance.Anim;

    public bool IsCanAttack { get; private set; }

    public void Attack()
    {
        if (!SteveController.Instance.IsDeath)
            Anim?.SetTrigger("Attack");
    }

    protected override void OnEnable() => CastAttack.CastCallback += OnSensed;

    /// <summary>
    /// Pairs with OnEnable, so that switching the object off and on does not subscribe twice.
    /// </summary>
    protected override void OnDisable() => CastAttack.CastCallback -= OnSensed;

    private void OnSensed(bool isInReach) => IsCanAttack = isInReach;
}
