/*
 * Numbers the classic game's reward placements, which Reward compares with the placement that was
 * earned. The numbering is separate from RAdsRewardID: 5 is SkinClaim here but Skin there.
 */
namespace Tamsel;

/// <summary>The classic game's reward placements.</summary>
public static class AdsRewardID
{
    public const int Skin = 1;
    public const int X3Gold = 2;
    public const int Reborn = 3;
    public const int PassLevel = 4;
    public const int SkinClaim = 5;
    public const int Animal = 6;
    public const int ChallengeSkin = 7;
    public const int SkinMonster = 8;
    public const int SkinSpecial = 9;
    public const int SkinClaimWin = 10;
    public const int SkinClaimInGame = 11;
}
