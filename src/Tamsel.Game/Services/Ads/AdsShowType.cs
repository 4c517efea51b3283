namespace Tamsel;

/// <summary>Which of a scene's requests for an interstitial are passed on.</summary>
public enum AdsShowType
{
    Direct,
    Event,

    /// <summary>Event and direct requests take turns.</summary>
    Interspersed,
}
