namespace Tamsel.MainGame;

/// <summary>Treats the player and the bots alike, for whatever touches or sees one of them.</summary>
internal static class RunnerContact
{
    private const string DeathEffect = "Pool_ExplosionBody";

    public static bool IsRunner(this Collider body) => body.HasTag(RTags.Player) || body.HasTag(RTags.AI);

    /// <summary>Whether the body has been caught and not yet reborn; it lies there until it is taken away.</summary>
    public static bool IsCaught(this Collider body) => body.Get<BodyMarker>() is { IsDeath: true };

    public static bool IsDisguised(this Collider body) =>
        body.Get<RivalAIBody>() is { IsChangeBody: true } || body.Get<PlayerBody>() is { IsChangeBody: true };

    /// <summary>Kills the bot or the player that the collider belongs to. Anything else is unharmed.</summary>
    public static void KillRunner(this Collider body)
    {
        body.Get<RivalAI>()?.Death();
        body.Get<PlayerBody>()?.Death();
    }

    public static void Burst(Transform body, float seconds) =>
        PoolUtils.Despawn(PoolUtils.Spawn(DeathEffect, body.Position, Quaternion.Identity), seconds);
}
