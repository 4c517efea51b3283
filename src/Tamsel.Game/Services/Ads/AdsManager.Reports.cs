/*
 * Sends two kinds of report through the platform services. The Af methods name a step in the life
 * of an ad and go through one guarded helper to attribution; the manager calls them when it shows
 * an ad or handles a load or display event. OnRevenuePaid is subscribed in SetUp and passes the
 * earnings of an ad to analytics.
 */
using Tamsel.Platform;

namespace Tamsel;

// The attribution and revenue events that the manager sends itself.
public sealed partial class AdsManager
{
    private const string Currency = "USD";

    private static readonly Dictionary<string, string> AttributionParameters = new() { ["af_currency"] = Currency };

    public void AfRewardAdEligible() => Attribute("af_rewarded_ad_eligible");

    public void AfRewardApiCalled() => Attribute("af_rewarded_api_called");

    public void AfRewardAdDisplayed() => Attribute("af_rewarded_ad_displayed");

    public void AfInterEligible() => Attribute("af_inters_ad_eligible");

    public void AfInterApiCalled() => Attribute("af_inters_api_called");

    public void AfInterDisplayed() => Attribute("af_inters_displayed");

    /// <summary>
    /// A failure is logged and swallowed because callers go on with real work afterwards:
    /// OnRewardDisplayed, for one, still has to call AdsShowCallback. The line endings are replaced
    /// to keep the error on one log line.
    /// </summary>
    private static void Attribute(string name)
    {
        try
        {
            PlatformServices.Current.Attribution.SendEvent(name, AttributionParameters);
        }
        catch (Exception error)
        {
            Log.Info($"Attribution error: {error.ToString().ReplaceLineEndings(" ")}");
        }
    }

    private void OnRevenuePaid(AdRevenue revenue)
    {
        (string, object)[] parameters =
        [
            ("ad_platform", PlatformName),
            ("ad_source", revenue.Network),
            ("ad_unit_name", revenue.AdUnit),
            ("ad_format", revenue.Format),
            ("value", revenue.Value),
            ("currency", Currency),
        ];

        var analytics = PlatformServices.Current.Analytics;
        // Both events carry the same parameters, so a change to the list reaches both.
        analytics.LogEvent("ad_impression_korv", parameters);
        analytics.LogEvent("ad_impression", parameters);
    }
}
