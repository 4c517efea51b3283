namespace Tamsel.MainGame;

/// <summary>The main game's way to sell something for a rewarded video.</summary>
internal static class RewardedAd
{
    /// <summary>Asks for a video, and pays the diamonds and the reward if it is watched under this very placement.</summary>
    public static void Offer(int placement, Action grant, int diamonds = 1) => Reward.ForVideo(placement, () =>
    {
        RGameModels.SetDiamond(diamonds);
        grant();
    });
}
