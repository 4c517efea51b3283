/*
 * Numbers the main game's reward placements from 1 again, so a value means something only together
 * with its class: 1 is BoosterSpeed here but Skin in AdsRewardID.
 */
namespace Tamsel;

/// <summary>The main game's reward placements.</summary>
public static class RAdsRewardID
{
    public const int BoosterSpeed = 1;
    public const int BoosterTime = 2;
    public const int BoosterMagnet = 3;
    public const int XWin = 4;
    public const int Skin = 5;
    public const int RewardLose = 6;
    public const int AddTime = 7;
    public const int BodyAlphabet = 8;
    public const int UnlockLevelMonster = 9;
}
