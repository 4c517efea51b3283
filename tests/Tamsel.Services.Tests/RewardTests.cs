/*
 * Checks who gets the reward for an ad, and that it is paid once. Tests pass _paid.Add as the
 * callback to ShowRewardVideo, so the list holds the reward ids in the order of payment, and a
 * second payment shows up as an extra entry. Watching, closing early and failing are played
 * through the Game driver, with waits afterwards to catch late payments.
 */
using Tamsel.Driver;

namespace Tamsel.Services.Tests;

/// <summary>Who is paid for an ad, and how often.</summary>
public sealed class RewardTests : ServicesTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<int> _paid = [];

    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void AWatchedVideoPaysOnceAfterThreeSecondsEvenAtTimeScaleZero()
    {
        Start();
        Clock.TimeScale = 0;

        Ads.ShowRewardVideo(RAdsRewardID.AddTime, _paid.Add);
        Game.Wait(2.9f);
        Assert.Empty(_paid);

        Game.WatchAd();
        Game.Wait(10);
        Assert.Equal([RAdsRewardID.AddTime], _paid);
        // The ad must leave the time scale at the 0 it found, not set it to 1.
        Assert.Equal((0, false), (Clock.TimeScale, Clock.IsSuspended));
        Assert.True(Ads.IsVideoAvailable());
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        Start();

        Ads.ShowRewardVideo(1, _paid.Add);
        Game.Wait(2.5f);
        Game.CloseAdEarly();
        Game.Wait(5);

        Assert.Empty(_paid);
        Assert.Null(Game.OpenCard());
    }

    [Fact]
    public void OnlyTheLatestRequestIsPaidAndANullCallbackKeepsTheOldOne()
    {
        Start();

        Ads.ShowRewardVideo(1, _ => Assert.Fail("The replaced callback was paid."));
        Ads.ShowRewardVideo(2, _paid.Add);
        Game.WatchAd();
        Assert.Null(Game.OpenCard());

        Game.WaitForAds();
        Ads.ShowRewardVideo(3, null);
        Game.WatchAd();
        // The request with null keeps the callback of the second one but pays under its own id, 3.
        Assert.Equal([2, 3], _paid);
    }

    [Fact]
    public void TheInterstitialStandsInInsideTheGapAndOnlyThatOnePays()
    {
        Start("""{"failures": {"rewarded": "load"}}""");
        AdsCapping.Instance.Capping();
        // Still inside the 90-second gap, where a plain interstitial would be refused.
        Game.Wait(80);

        Ads.ShowRewardVideo(5, _paid.Add);
        Assert.Equal("InterstitialAd", Game.OpenCard());
        Game.Wait(2);
        Assert.Empty(_paid);
        Game.DismissAd();
        Assert.Equal(["i_inter_reward", "i_inter"], Game.EventNames()[^2..]);

        // The open card holds the clock, so this makes 80 + 10.1 = 90.1 seconds since the gap
        // began. The plain ad that now shows must not pay again.
        Game.Wait(10.1f);
        Ads.ShowInter();
        Assert.True(Game.DismissAd());
        Assert.Equal([5], _paid);
    }

    [Fact]
    public void AVideoThatFailsToShowPaysNothingAndIsLoadedAgain()
    {
        Start("""{"failures": {"rewarded": "show"}}""");
        List<int> failed = [];
        Ads.RewardFailedCallback = failed.Add;

        Ads.ShowRewardVideo(4, _paid.Add);
        // The failure is not reported within the call but only later, with the id of the request.
        Assert.Empty(failed);
        Game.Wait(5);

        Assert.Equal([4], failed);
        Assert.Empty(_paid);
        Assert.True(Ads.IsVideoAvailable());
    }

    [Fact]
    public void ADestroyedManagerNeverPaysItsOldCallbackAgain()
    {
        Start();
        var old = Ads;
        old.ShowRewardVideo(1, _paid.Add);
        Game.WatchAd();
        old.Destroy();

        // The new manager uses the same ad ids, so anything the old one left listening would
        // answer to the second video and add a third entry.
        var next = new AdsManager { SdkKey = "key", AdRewardId = old.AdRewardId, AdInterId = old.AdInterId };
        LoadScene("Next", root => root.Add(next));
        Game.WaitForAds();
        Game.Step();
        Ads.ShowRewardVideo(2, _paid.Add);
        Game.WatchAd();

        Assert.Equal([1, 2], _paid);
    }
}
