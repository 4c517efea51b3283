using Tamsel.Platform;

namespace Tamsel.Content;

/// <summary>How the consent form, the placeholder ads and the review card look.</summary>
public static class ServiceCards
{
    public static CardLooks Looks { get; } = new(
        Consent: new Template("ConsentForm", root => root.Add<ConsentCard>()),
        Review: new Template("ReviewCard", root => root.Add<Card>()),
        Rewarded: new Template("RewardedAd", root => root.Add(new AdCard { IsRewarded = true })),
        Interstitial: new Template("InterstitialAd", root => root.Add<AdCard>()),
        AppOpen: new Template("AppOpenAd", root => root.Add<AdCard>()),
        Banner: new Template("BannerAd", root => root.Add<AdPanel>()),
        Rectangle: new Template("RectangleAd", root => root.Add<AdPanel>()));
}
