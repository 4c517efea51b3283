namespace Tamsel.Classic;

/// <summary>The names under which the general pool holds what levels spawn.</summary>
public static class LevelEffects
{
    public const string Coin = "vfx_coin";
    public const string Heart = "vfx_heart_explosion";
    public const string Skin = "vfx_claim_skin";
    public const string Blast = "vfx_tnt_explosion";
    public const string FlyingCoin = "Coin_Claim";
    public const string FloatText = "FloatText";
}
