namespace Tamsel;

/// <summary>What became of an app-open ad.</summary>
public enum OpenAdsStatus
{
    Show,
    Close,
    Failed,
    Loaded,
}
