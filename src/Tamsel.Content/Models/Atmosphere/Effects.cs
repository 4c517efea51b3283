using static Tamsel.Content.ParticleStyles;

namespace Tamsel.Content;

/// <summary>Particle effects. Each plays when it is switched on, and has a system on its root that plays all of it.</summary>
public static class Effects
{
    private static readonly Vector3 Waist = new(0, 0.9f, 0);

    private static readonly ParticleStyle[] BlastLayers =
    [
        Flames with { Rate = 0, Burst = 22, Life = 0.7f, Size = 1.1f, Scatter = new(11), Drag = 5 },
        Smoke with { Colors = [Palette.Smoke, Palette.Ash], Life = 1, Size = 0.9f, Velocity = new(0, 5, 0), Glow = 0.2f },
        Chunks with { Colors = [Palette.FlameCore, Palette.Flame, Palette.Cocoa], Scatter = new(8, 5, 8) },
    ];

    /// <summary>A cloud that hides a figure standing at its origin.</summary>
    public static readonly Template Puff =
        Of("Puff", Waist, Smoke with { Burst = 20, Area = new(0.4f, 0.8f, 0.4f) }, Sparks with { Burst = 6 });

    public static readonly Template Dust = Of("Dust", new(0, 0.1f, 0), Smoke with
    {
        Burst = 9,
        Life = 0.55f,
        Size = 0.36f,
        Area = new(0.25f, 0, 0.25f),
        Scatter = new(5, 0.4f, 5),
    });

    /// <summary>Twinkles around its origin until it is switched off.</summary>
    public static readonly Template Glint = Of("Glint", default, Sparks with
    {
        Burst = 0,
        Rate = 3.5f,
        Size = 0.5f,
        Area = new(0.75f),
        Velocity = new(0, 0.6f, 0),
        Scatter = default,
        Drag = 0,
    });

    /// <summary>A fire about a metre wide and a metre and a half high; scale its object for another size.</summary>
    public static readonly Template Fire = Of("Fire", default, Flames);

    /// <summary>A narrow column that rises clear of a figure standing beside it.</summary>
    public static readonly Template Steam = Of("Steam", default, Smoke with
    {
        Colors = [Palette.White, Palette.Foam, Palette.Ice],
        Burst = 12,
        Life = 0.9f,
        Size = 0.38f,
        Area = new(0.3f, 0.2f, 0.3f),
        Velocity = new(0, 11, 0),
        Scatter = new(1.2f, 3, 1.2f),
    });

    public static readonly Template Confetti = Of("Confetti", default, Paper, Sparks with { Velocity = new(0, 9, 0) });

    /// <summary>Shoots along +z.</summary>
    public static readonly Template MuzzleFlash =
        Of("MuzzleFlash", default, Sparks with { Burst = 6, Life = 0.16f, Velocity = new(0, 0, 5), Scatter = new(1.5f) });

    public static readonly Template Hit = Of(
        "Hit", default, Sparks with { Burst = 7, Life = 0.3f, Scatter = new(7) },
        Chunks with { Colors = [Palette.White, Palette.Amber], Burst = 6, Life = 0.45f, Size = 0.16f, Velocity = new(0, 3, 0) });

    public static readonly Template Blast = Of("Blast", default, BlastLayers);

    /// <summary>The effects that are spawned by name and return to the pool by themselves.</summary>
    public static readonly IReadOnlyList<Template> Pooled =
    [
        Returning("Pool_ExplosionBody", Waist, Chunks with { Burst = 30 }, Smoke),
        Returning("Pool_Effect_Claim_Item", Waist, Sparks with { Burst = 18 },
            Paper with { Burst = 22, Life = 1.1f, Velocity = new(0, 6, 0) }),
        Returning(
            "vfx_coin", default, Sparks with { Burst = 9, Life = 0.6f },
            Chunks with { Colors = [Palette.Gold, Palette.GoldLight], Burst = 6, Life = 0.55f, Size = 0.14f, Scatter = new(2.5f),
                Glow = 0.8f }),
        Returning(
            "vfx_heart_explosion", default, Sparks with { Colors = [Palette.Blush, Palette.White] },
            Chunks with { Colors = [Palette.Heart, Palette.Pink], Glow = 0.7f }),
        Returning("vfx_tnt_explosion", Waist, BlastLayers),

        // This one is spawned pitched back by a quarter turn, so its +z is the world's up.
        Returning("vfx_claim_skin", default, Paper with { Burst = 44, Life = 1.8f, Velocity = new(0, 0, 9) },
            Sparks with { Velocity = new(0, 0, 6) }),
    ];

    /// <summary>Adds the general pool with the pooled effects of both games. A scene chains its own templates on.</summary>
    public static Pool AddPool(SceneObject root)
    {
        var pool = root.AddChild(PoolUtils.POOL_KEY).Add(new Pool(PoolUtils.POOL_KEY));
        foreach (var template in Pooled)
            pool.Holding(template, stock: 1);
        return pool;
    }

    /// <summary>Puts an effect under an object.</summary>
    /// <param name="waits">Whether it waits to be played and does not play as it is switched on.</param>
    public static ParticleSystem AddEffect(this SceneObject parent, Template effect, Vector3 position = default, float scale = 1,
        bool waits = false)
    {
        var instance = effect.Build().Placed(position, scale: scale);
        foreach (var system in instance.FindAllBelow<ParticleSystem>())
            system.PlaysOnEnable = !waits;
        return parent.AddChild(instance).Require<ParticleSystem>();
    }

    private static Template Of(string name, Vector3 offset, params ParticleStyle[] layers) =>
        new(name, root => AddLayers(root, offset, layers));

    private static Template Returning(string name, Vector3 offset, params ParticleStyle[] layers) => new(name, root =>
    {
        AddLayers(root, offset, layers);
        root.Add(new Explosion { TimeDestroy = layers.Max(layer => layer.Life) });
    });

    private static void AddLayers(SceneObject root, Vector3 offset, ParticleStyle[] layers)
    {
        foreach (var layer in layers)
            root.Add(new ParticleSystem(layer with { Origin = offset }));
    }
}
