/*
 * Updates the consent state as soon as it is enabled, shows the form if one is required, and then
 * initialises app-open ads. Time stands still from just before the form is requested until
 * OnFormEnded is called. StartAds is the one way to the two init callbacks, through which the
 * splash and foreground controllers load their ads. Those controllers must therefore have
 * subscribed before initialisation completes, as the callbacks are not repeated for late
 * subscribers.
 */
using Tamsel.Platform;

namespace Tamsel;

/// <summary>Holds the game while the consent form may show, and then lets the app-open ads start.</summary>
public sealed class ConsentFlow : SingletonGame<ConsentFlow>
{
    private static readonly PerRun<List<string>> TestDevices = new(() => []);

    public bool IsDebug;
    public Action<ConsentStatus>? ConsentCallback;

    /// <summary>Called second once app-open ads may be loaded, for the foreground ad.</summary>
    public Action? AppOpenInitCallback;

    /// <summary>Called first once app-open ads may be loaded, for the splash ad.</summary>
    public Action? AoAInitCallback;

    public static ref List<string> TestDeviceIds => ref TestDevices.Value;

    private static IConsent Consent => PlatformServices.Current.Consent;

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info($"KORV - START CONSENT (Debug) {IsDebug}");
        // Only debug runs pass settings, which place the listed test devices in the European
        // Economic Area; otherwise null is passed.
        var debug = IsDebug ? new ConsentDebugSettings(IsInEuropeanEconomicArea: true, TestDeviceIds, IsUnderAge: false) : null;
        Consent.Update(debug, OnUpdated);
    }

    private void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Info("KORV ERROR 1: " + error);
            StartAds(ConsentStatus.Failed);
            return;
        }

        Log.Info("KORV SHOW CONSENT");
        // Each branch of OnFormEnded sets this back to 1; a new branch that did not would leave
        // the game frozen.
        Clock.TimeScale = 0;
        ConsentCallback?.Invoke(ConsentStatus.ShowPopup);
        Consent.ShowFormIfRequired(OnFormEnded);
    }

    private void OnFormEnded(string? error)
    {
        if (error is not null)
        {
            Log.Info("KORV ERROR 2: " + error);
            StartAds(ConsentStatus.Failed);
        }
        else if (Consent.CanRequestAds)
        {
            Log.Info("KORV REQUEST ADS");
            StartAds(ConsentStatus.CanRequestAds);
        }
        else
        {
            // The form ended without an error but ads may not be requested: play resumes, no
            // further status is reported and app-open ads are not initialised.
            Clock.TimeScale = 1;
        }
    }

    private void StartAds(ConsentStatus status)
    {
        // Time runs again before the status is reported, so subscribers are not called in a frozen
        // game.
        Clock.TimeScale = 1;
        ConsentCallback?.Invoke(status);
        PlatformServices.Current.AppOpenAds.Initialize(() =>
        {
            Log.Info("KORV APP-OPEN ADS STARTED");
            AoAInitCallback?.Invoke();
            AppOpenInitCallback?.Invoke();
        });
    }
}
