namespace Tamsel;

/// <summary>The steps of the consent flow that are reported.</summary>
public enum ConsentStatus
{
    ShowPopup,
    CanRequestAds,
    Failed,
}
