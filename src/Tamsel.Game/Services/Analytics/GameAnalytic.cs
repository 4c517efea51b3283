/*
 * Turns game moments into named analytics events, all of which end in Send. Most ad events go
 * through SendOnceStarted, which drops them, without queueing, while AnalyticsExecute has not
 * finished StartUp. WatchAds, the rating events and the play events skip that check and go
 * straight to Send.
 */
using Tamsel.MainGame;
using Tamsel.Platform;

namespace Tamsel;

/// <summary>Reports play, rating and ad events. Most ad events are dropped until analytics has started.</summary>
public static class GameAnalytic
{
    private static readonly string[] RewardBackFillEvents = ["i_reward_bf", "i_reward_bf_m", "i_reward_bf_ap"];

    public static void OpenAds() => SendOnceStarted("i_open_ads");

    public static void RewardAds() => SendOnceStarted("i_reward");

    public static void WatchAds(int id) => Send("i_reward_success", ("AdsSuccess", id));

    public static void InterAds() => SendOnceStarted("i_inter");

    public static void InterShowError() => SendOnceStarted("i_inter_error");

    public static void InterRewardAds() => SendOnceStarted("i_inter_reward");

    public static void InterLoadError() => SendOnceStarted("i_inter_load_error");

    /// <summary>
    /// Sends two events, since a back-fill interstitial also counts as an ordinary one; the medium
    /// and all-price variants send only their own.
    /// </summary>
    public static void AdsBackFillInter()
    {
        InterAds();
        SendOnceStarted("i_back_fill");
    }

    public static void AdsBackFillInter_Medium() => SendOnceStarted("i_back_fill_m");

    public static void AdsBackFillInter_AllPrice() => SendOnceStarted("i_back_fill_ap");

    /// <summary>
    /// The level indexes RewardBackFillEvents: 1 sends i_reward_bf_m, while -1 or 3 sends nothing.
    /// </summary>
    public static void RewardBackFillAds(int level)
    {
        if (level >= 0 && level < RewardBackFillEvents.Length)
            SendOnceStarted(RewardBackFillEvents[level]);
    }

    public static void RainbowPlay() => SendWithLevel("abc_");

    public static void RainbowDie() => SendWithLevel("abc_die_");

    public static void Rate5() => Send("rate_5");

    public static void RateSmall() => Send("rate_small");

    private static void SendWithLevel(string prefix)
    {
        // Without a current level nothing is sent. With one, the level becomes part of the event
        // name: level 12 gives abc_12 or abc_die_12.
        if (AlphabetModels.CurrentLevel is { } current)
            Send(FormattableString.Invariant($"{prefix}{current.Level}"));
    }

    private static void SendOnceStarted(string name)
    {
        if (AnalyticsExecute.isAnalyticsInitialized)
            Send(name);
    }

    private static void Send(string name, params (string, object)[] parameters)
    {
        // A failure to report is only logged, so it cannot interrupt the play or ad code that
        // called.
        try
        {
            PlatformServices.Current.Analytics.LogEvent(name, parameters);
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
        }
    }
}
