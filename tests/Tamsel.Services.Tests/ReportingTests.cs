/*
 * Checks the events and log lines that the services leave behind, and that a game goes on when
 * those services fail or are switched off. Most tests choose the failures through JSON settings
 * given to Start or WithSettings; one swaps in StalledConfig for outcomes of its own. They then
 * run the game for some steps and compare Game.EventNames, the log or the clock. Order matters in
 * the set-up: replacements and callbacks must be in place before the steps in which a fetch comes
 * back.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;
using Tamsel.Platform;

namespace Tamsel.Services.Tests;

/// <summary>What reaches the event log, and a run whose services fail.</summary>
public sealed class ReportingTests : ServicesTest
{
    [Fact]
    public void TheEventLogTellsOfAVideoAndAnInterstitialInOrder()
    {
        Start();
        AdsManager.Instance.ShowRewardVideo(7, null);
        Game.WatchAd();
        Game.WaitForAds();
        AdsManager.Instance.ShowInter();
        Game.DismissAd();

        string[] impression = ["ad_impression_korv", "ad_impression"];
        // The first line of names comes from the start alone, before either ad is asked for. The
        // repeated names are deliberate: both the order and the number of events are compared.
        Assert.Equal(
            [
                "af_rewarded_api_called", "af_inters_api_called", .. impression,
                "af_rewarded_ad_eligible", "i_reward", "af_rewarded_ad_displayed", .. impression, "i_reward_success",
                "af_rewarded_api_called",
                "af_inters_ad_eligible", "i_inter", "af_inters_displayed", .. impression, "af_inters_api_called", "i_inter",
            ],
            Game.EventNames());
        // The 7 is the id given to ShowRewardVideo above.
        Assert.Equal(("analytics", """{"AdsSuccess":7}"""), Last("i_reward_success"));
        Assert.Equal(("attribution", """{"af_currency":"USD"}"""), Last("af_inters_displayed"));
        Assert.Equal(
            """{"ad_platform":"on-device","ad_source":"placeholder","ad_unit_name":"placeholder-interstitial","""
                + "\"ad_format\":\"INTER\",\"value\":0,\"currency\":\"USD\"}",
            Last("ad_impression").Params);
    }

    [Theory]
    [InlineData(GameKind.Main)]
    [InlineData(GameKind.Classic)]
    public void TheConsentFormSpeaksOfLevelsOnlyInTheGameThatReportsThem(GameKind kind)
    {
        Game.Options = Game.Options with { Game = kind };
        Game.Launch().WaitUntil(() => Scenes.Find<ConsentCard>() is not null);
        // Read while the form is still open, since answering closes it.
        bool speaksOfLevels = Game.SeesPart("levels");
        Assert.True(Game.SeesPart("ratings and ads"));
        Game.AnswerConsent();

        if (kind == GameKind.Main)
        {
            Game.WaitForMenu().EnterLevel();
        }
        else
        {
            Game.WaitForScene(Classic.Constants.MenuScene);
            Game.ClickAndSettle("Start");
            Game.WaitForLevel();
        }

        Game.Wait(1);
        // Holds the form to its word: events about levels are sent exactly in the game whose form
        // mentions them.
        Assert.Equal(speaksOfLevels, Game.EventNames().Exists(name => name.StartsWith("abc_", StringComparison.Ordinal)));
    }

    [Fact]
    public void BeforeAnalyticsHasStartedOnlyTheUnguardedEventsAreSent()
    {
        // With mediation off as well, no ad adds events of its own to the list.
        Start("""{"failures": {"analytics": true}, "mediation": {"isOff": true}}""");

        GameAnalytic.RainbowPlay();
        AlphabetModels.CurrentLevel = new AlphabetOwner { Level = 12 };
        GameAnalytic.RainbowPlay();
        GameAnalytic.InterAds();
        GameAnalytic.AdsBackFillInter();
        GameAnalytic.RainbowDie();
        GameAnalytic.WatchAds(1);

        // The first RainbowPlay, made before the level is set here, leaves nothing, and the second
        // gives abc_12. InterAds and AdsBackFillInter send nothing, as analytics has not started.
        Assert.Equal(["abc_12", "abc_die_12", "i_reward_success"], Game.EventNames());
    }

    [Theory]
    [InlineData("""{"remoteConfig": {"IsBackFill": true}}""", true)]
    [InlineData("""{"failures": {"remoteConfig": true}}""", null)]
    public void TheRemoteFlagIsHandedOnAfterASuccessfulFetch(string settings, bool? expected)
    {
        // Null stands for a callback that was not called, which false could not be told from.
        bool? flag = null;
        Game.WithSettings(settings).Open(ServicesObject.AddTo);
        AnalyticsExecute.Instance.OnBackFill = value => flag = value;

        Game.Step(3);

        Assert.Equal(expected, flag);
    }

    [Theory]
    [InlineData(FetchOutcome.Faulted, FetchStatus.Failure, FetchFailure.Throttled, "Fetch throttled until 01/01/2031")]
    [InlineData(FetchOutcome.Canceled, FetchStatus.Pending, FetchFailure.None, "Latest Fetch call still pending.")]
    public void AFetchThatDoesNotGetThroughIsOnlyLogged(FetchOutcome outcome, FetchStatus status, FetchFailure why, string line)
    {
        StartEmpty();
        var fetch = new FetchInfo(status, why, ThrottleEnd: new DateTime(2031, 1, 1));
        // Must be in place before the scene below adds the AnalyticsExecute that fetches from it.
        PlatformServices.Current = PlatformServices.Current with { RemoteConfig = new StalledConfig(outcome, fetch) };
        LoadScene("Splash", root => root.Add(new AnalyticsExecute { OnBackFill = _ => Assert.Fail("Handed on.") }));
        Game.Step(3);

        // The reason is logged once, and not as an error. Analytics counts as started all the
        // same.
        Assert.Equal((1, 0), (Logged(line), Logged("Error: ")));
        Assert.True(AnalyticsExecute.isAnalyticsInitialized);
    }

    [Fact]
    public void AFullEventLogIsRotated()
    {
        StartEmpty();
        // Leaves room for ten more characters, fewer than an event takes, so the next one forces
        // the rotation.
        File.WriteAllText(InDataFolder(EventLog.FileName), new string('x', LineFile.LargestSize - 10));

        GameAnalytic.Rate5();

        Assert.Equal(["rate_5"], Game.EventNames());
        Assert.True(File.Exists(InDataFolder(EventLog.FileName + ".1")));
    }

    /// <summary>
    /// Three ways to have no services: switched off, failing to load, and loading but failing to
    /// show.
    /// </summary>
    [Theory]
    [InlineData("""{"mediation": {"isOff": true}, "foregroundAd": {"isOff": true}}""")]
    [InlineData("""
        {"failures": {"rewarded": "load", "interstitial": "load", "banner": "load", "rectangle": "load", "appOpen": "load",
         "consent": "load", "analytics": true, "attribution": true, "remoteConfig": true, "storeReview": true}}
        """)]
    [InlineData("""
        {"failures": {"rewarded": "show", "interstitial": "show", "banner": "show", "rectangle": "show", "appOpen": "show",
         "consent": "show", "attribution": true}}
        """)]
    public void WithEveryServiceOffOrFailingNothingShowsAndTheGameRunsOn(string settings)
    {
        Start(settings);
        double time = Clock.Time;
        var ads = AdsManager.Instance;
        // Runs after each step, so even a card or panel that came up for a single frame would fail
        // the test.
        Game.Stepped += () => Assert.True(Game.OpenCard() is null && Scenes.Find<AdPanel>() is null);

        Action[] requests =
        [
            ads.ShowInter, ads.ShowMRect, ads.HideMRect, MinimiseAndRestore,
            () => ads.ShowRewardVideo(1, _ => Assert.Fail("Paid.")),
        ];
        foreach (var request in requests)
        {
            request();
            Game.Wait(4);
        }

        // Five requests with four seconds each make 20; a request that suspended the clock would
        // leave it short.
        Assert.Equal(time + 20, Clock.Time, tolerance: 0.1);
    }

    [Fact]
    public void IdleServicesAllocateNothing()
    {
        Start();
        // Lets loading and other work done only once finish before the measurement.
        Game.Wait(10);

        // Counts this thread alone and allows not a single byte, so whatever Game.Wait runs here
        // must be free of allocations too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private (string Service, string Params) Last(string name)
    {
        // Names repeat in the log, so the latest event counts. The raw text keeps the order of the
        // parameters for an exact comparison.
        var recorded = Game.Events().FindLast(recorded => recorded.Name == name)!;
        return (recorded.Service, recorded.Params.GetRawText());
    }

    /// <summary>
    /// A remote config whose fetch ends as the test dictates. The outcome is posted, so it arrives
    /// after Fetch has returned.
    /// </summary>
    private sealed record StalledConfig(FetchOutcome Outcome, FetchInfo LastFetch) : IRemoteConfig
    {
        public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> done) => Runtime.Post(() => done(Outcome));

        public void Activate() => Assert.Fail("There is nothing to activate.");

        /// <summary>
        /// True, so that a caller who read the flag in spite of the failed fetch would have
        /// something to hand on.
        /// </summary>
        public bool GetBool(string key) => true;
    }
}
