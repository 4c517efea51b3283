namespace Tamsel.Classic;

/// <summary>The dragon's pooled fireball, which flies straight until it hits the hero or burns out.</summary>
public sealed class EnemyBullet_FireBall() : HeroContact(ContactKinds.Trigger)
{
    private const float Lifetime = 10;

    public float Speed;

    private Vector3 _dir;
    private bool _isMove;

    public void Action(Vector3 direction)
    {
        _dir = direction;
        _isMove = true;
        PoolUtils.Despawn(trans, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (_isMove)
            trans.Position += trans.Rotation.Rotate(_dir) * (Speed * Clock.Delta);
    }

    protected override void OnDisable() => _isMove = false;

    protected override void OnHeroContact()
    {
        Hero.Death();
        PoolUtils.Despawn(trans);
    }
}
