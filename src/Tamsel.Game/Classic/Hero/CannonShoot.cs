namespace Tamsel.Classic;

/// <summary>Keeps a cannon's rate of fire while its trigger is held.</summary>
public sealed class CannonShoot : MonoBase
{
    public Transform GunTip = null!;
    public float FireRate;
    public float BulletSpeed;
    public Template Bullet = null!;

    private double _nextFire;
    private bool _isShoot;

    public void OnShoot(bool status) => _isShoot = status;

    /// <summary>The moment of a shot. The cannon fires blanks.</summary>
    public void ShootBullet() { }

    protected override void OnUpdate()
    {
        if (!_isShoot || Clock.Time <= _nextFire + FireRate)
            return;

        _nextFire = Clock.Time;
        ShootBullet();
    }
}
