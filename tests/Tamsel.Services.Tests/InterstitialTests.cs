/*
 * Checks when AdsManager lets an interstitial through and how it asks again after failed loads.
 * Most tests go through ShowsAd, which makes a request, reports whether a card came up and clears
 * it, so that requests can follow one another. The gap between ads is counted on the game clock,
 * which the tests move with Game.Wait and stop with Clock.TimeScale.
 */
using Tamsel.Driver;

namespace Tamsel.Services.Tests;

/// <summary>When an interstitial shows, and how failed loads are tried again.</summary>
public sealed class InterstitialTests : ServicesTest
{
    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void TheCardOutlivesASceneLoadAndHoldsTheGameUntilItCloses()
    {
        Start();
        double time = Clock.Time;

        Ads.ShowInter();
        LoadScene("Next");
        Game.Press(Key.Escape);
        Game.Wait(5);
        // The times are compared exactly: neither the scene load nor the five seconds waited may
        // move the game clock while the card is open.
        Assert.Equal(("InterstitialAd", time), (Game.OpenCard(), Clock.Time));

        Game.DismissAd();
        Assert.True(Clock.Time > time);
    }

    [Fact]
    public void TheGapIsNinetySecondsOfGameTimeAcrossScenes()
    {
        Start();
        Assert.True(ShowsAd(Ads.ShowInter));

        LoadScene("Next");
        Game.Wait(89);
        Clock.TimeScale = 0;
        // 94 seconds have been waited but only 89 of them count, as the clock stands still at time
        // scale 0.
        Game.Wait(5);
        Assert.False(ShowsAd(Ads.ShowInter));
        Assert.True(ShowsAd(Ads.ShowInterNoCapping));

        Clock.TimeScale = 1;
        Game.Wait(1.1f);
        // 89 + 1.1 = 90.1 seconds after the first ad. This also shows that the uncapped ad in
        // between did not start the gap anew.
        Assert.True(ShowsAd(Ads.ShowInter));
    }

    [Theory]
    [InlineData("load", true)]
    [InlineData("show", false)]
    public void TheGateClosesWhenAShowIsAskedForAndOnlyThen(string failure, bool staysOpen)
    {
        // Three braces mark the inserted value, so that the doubled closing braces of the JSON
        // stay plain text.
        Start($$$"""{"failures": {"interstitial": "{{{failure}}}"}}""");

        Assert.False(ShowsAd(Ads.ShowInter));

        // With no ad loaded nothing is asked to show and the gate stays open. A show that fails
        // has been asked for, so it closes the gate and logs the error.
        Assert.Equal(staysOpen, AdsCapping.IsCanShowInter);
        Assert.Equal(!staysOpen, Game.EventNames().Contains("i_inter_error"));
    }

    // Each load takes 21 s to fail, which leaves room to see the timers fire between the failures.
    [Theory]
    [InlineData("RewardedAd", new[] { 0, 21, 27, 33, 39 })]
    [InlineData("InterstitialAd", new[] { 0, 5, 8, 13, 16, 21, 24, 29, 32, 37 })]
    public void FailedLoadsAreRetriedOnTheirCadence(string format, int[] seconds)
    {
        Game.WithSettings("""{"cards": {"loadSeconds": 21}, "failures": {"rewarded": "load", "interstitial": "load"}}""");
        Game.Open(Content.ServicesObject.AddTo);
        SortedSet<int> requests = [];
        // Attached before the consent is answered, or the first requests at second 0 would be
        // missed.
        Log.Written += (_, line) =>
        {
            if (line == $"{format}: load requested.")
                requests.Add((int)Math.Round(Clock.Time));
        };

        // Ends after the last expected request, at 39 or 37, and before the next would be due: six
        // seconds after 39, or three after 37.
        Game.AnswerConsent().Wait(39.5f);

        Assert.Equal(seconds, requests);
    }

    [Fact]
    public void ASceneRulePassesOnOnlyItsOwnKindOfRequest()
    {
        // Without a gap between ads, only the scene's rule can refuse a request.
        Start("""{"mediation": {"interstitialGapSeconds": 0}}""");

        LoadScene("Event", root => root.Add(new AdsShow { Type = AdsShowType.Event }));
        Assert.False(ShowsAd(AdsShow.Instance.ShowInterDirect));
        Assert.False(ShowsAd(() => AdsShow.Instance.ShowInterEvent(isWatchAds: true)));
        Assert.True(ShowsAd(() => AdsShow.Instance.ShowInterEvent(isWatchAds: false)));

        LoadScene("Interspersed", root => root.Add(new AdsShow { Type = AdsShowType.Interspersed }));
        bool Asks(AdsShowType type, bool isWatchAds) => ShowsAd(() => AdsShow.Instance.ShowInterInterspersed(type, isWatchAds));
        Assert.False(Asks(AdsShowType.Direct, isWatchAds: false));
        Assert.False(Asks(AdsShowType.Event, isWatchAds: true));
        Assert.True(Asks(AdsShowType.Direct, isWatchAds: true));
        // The direct ad has just been shown, so this request is refused; the same one passes after
        // ResetInterspersed.
        Assert.False(Asks(AdsShowType.Event, isWatchAds: false));
        AdsShow.Instance.ResetInterspersed();
        Assert.True(Asks(AdsShowType.Event, isWatchAds: false));
    }

    /// <summary>
    /// The answer comes from DismissAd, which also closes the card; the step after it lets the game
    /// move on before the next request.
    /// </summary>
    private bool ShowsAd(Action request)
    {
        request();
        bool isShown = Game.DismissAd();
        Game.Step();
        return isShown;
    }
}
