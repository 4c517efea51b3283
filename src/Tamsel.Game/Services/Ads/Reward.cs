namespace Tamsel;

/// <summary>Asks for an ad, and grants its reward only if that very placement is the one that was earned.</summary>
public static class Reward
{
    public static void ForVideo(int placement, Action grant) =>
        AdsManager.Instance.ShowRewardVideo(placement, OnlyFor(placement, grant));

    public static void ForInterstitial(int placement, Action grant) =>
        AdsManager.Instance.ShowInterReward(placement, OnlyFor(placement, grant));

    private static Action<int> OnlyFor(int placement, Action grant) => earned =>
    {
        if (earned == placement)
            grant();
    };
}
