namespace Tamsel.Classic;

/// <summary>A coin for show: it is thrown into the air and then homes in on the hero. It pays nothing.</summary>
public sealed class Item_Coin_Claim() : HeroContact(ContactKinds.Trigger)
{
    private const int BurstSize = 6;
    private const float Scatter = 1;
    private const float SlowestRise = 8;
    private const float FastestRise = 12;
    private const float Spin = 200;
    private const float FlightTime = 1.5f;
    private const float MagnetSpeed = 30;

    public RigidBody Rigid = null!;

    private bool _isMagnet;

    /// <summary>Throws a handful of coins from the pool.</summary>
    public static void Burst(Vector3 position)
    {
        for (int i = 0; i < BurstSize; i++)
            PoolUtils.Spawn<Item_Coin_Claim>(LevelEffects.FlyingCoin, position, Quaternion.Identity).Action();
    }

    public void Action()
    {
        Rigid.IsKinematic = false;
        Rigid.Velocity = new Vector3(
            Rng.Range(-Scatter, Scatter), Rng.Range(SlowestRise, FastestRise), Rng.Range(-Scatter, Scatter));
        Rigid.AddTorqueImpulse(Vector3.UnitY * Spin);
        this.After(FlightTime, () => _isMagnet = Rigid.IsKinematic = true);
    }

    protected override void OnEnable() => _isMagnet = false;

    protected override void OnDisable() => _isMagnet = false;

    protected override void OnUpdate()
    {
        if (!_isMagnet)
            return;

        var goal = Hero.Body.Position;
        trans.Position = Maths.MoveTowards(trans.Position, goal, MagnetSpeed * Clock.Delta);

        // A coin that already lay against the hero when it turned magnetic will begin no new contact.
        if (trans.Position == goal)
            OnHeroContact();
    }

    protected override void OnHeroContact()
    {
        if (!_isMagnet)
            return;

        _isMagnet = false;
        SpawnEffect(LevelEffects.Coin);
        SoundUtils.CoinCollect();
        PoolUtils.Despawn(trans);
    }
}
