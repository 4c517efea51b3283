/*
 * Defines two templates for pooled objects, each a recipe that adds the colliders, the picture and
 * the behaviour to an object. A template only describes; a pool has to hold it or be asked for it
 * by name.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>What the levels take from the general pool, beside its effects.</summary>
public static class ClassicPooled
{
    private const float FireBallSpeed = 13;

    public static readonly Template CoinClaim = new(LevelEffects.FlyingCoin, coin =>
    {
        coin.Layer = Layers.Item;
        // The small solid sphere lets the coin collide, and the wider trigger around it notices a
        // touch sooner without pushing anything.
        coin.Add(new SphereCollider { Radius = 0.25f, Center = Vector3.UnitY * 0.5f });
        coin.Add(new SphereCollider { Radius = 0.4f, Center = Vector3.UnitY * 0.5f, IsTrigger = true });
        coin.AddMesh("Model", PickupModels.Coin).Placed(Vector3.UnitY * 0.5f, scale: 0.7f);
        coin.Add(new Item_Coin_Claim { Rigid = coin.Add<RigidBody>() });
    });

    public static readonly Template FireBall = new("FireBall", ball =>
    {
        ball.Layer = Layers.Enemy;
        ball.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        ball.Add<BurstsOnCover>();
        ball.Shadowed(0.8f).Add(new EnemyBullet_FireBall { Speed = FireBallSpeed });
        // Cached under its name, so the fireballs share one mesh; a different shape needs a
        // different name.
        ball.AddMesh("Core", Meshes.Cached("fireball", mesh => mesh.Ball(default, 0.65f, Palette.Danger.Glowing())
            .Box(default, new(0.85f), Palette.FlameCore.Glowing(), turn: new(45, 45, 0)))).Spinning(0.5f, axis: Vector3.One);
        ball.AddEffect(Effects.Fire, -Vector3.UnitY * 0.4f, scale: 1.4f);
    });
}
