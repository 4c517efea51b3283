/*
 * Brings up analytics, push messaging and remote configuration through a chain of callbacks, each
 * step starting the next. OnCreate asks for a dependency check, a good answer leads to StartUp,
 * and the fetch requested there ends in OnFetched, which activates the values and passes the
 * back-fill flag to OnBackFill. The static isAnalyticsInitialized is what GameAnalytic consults
 * before it sends most ad events. Exceptions thrown directly by the check request or by StartUp
 * are swallowed, so the game carries on without these services.
 */
using Tamsel.Platform;
using static System.FormattableString;

namespace Tamsel;

/// <summary>Starts analytics, push messaging and the run's one fetch of the remote configuration.</summary>
public class AnalyticsExecute : SingletonGame<AnalyticsExecute>
{
    private const string BackFillKey = "IsBackFill";

    private static readonly PerRun<bool> Initialized = new();
    private static readonly PerRun<RemoteData?> Remote = new();

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public Action<bool>? OnBackFill;
    public Action<int>? OnTimeCappingInter;

    public static ref bool isAnalyticsInitialized => ref Initialized.Value;

    public static ref RemoteData? RemoteData => ref Remote.Value;

    private static PlatformServices Services => PlatformServices.Current;

    public virtual void OnMessageReceived(object? sender, string message) { }

    public virtual void OnTokenReceived(object? sender, string token) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        RemoteData = new RemoteData();
        Quietly(() => Services.Analytics.CheckDependencies(OnDependenciesChecked));
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a run in which
        // StartUp was not reached.
        Services.PushMessaging.MessageReceived -= OnMessageReceived;
        Services.PushMessaging.TokenReceived -= OnTokenReceived;
    }

    private static void Quietly(Action step)
    {
        try
        {
            step();
        }
        catch (Exception)
        {
            // Nothing in the game depends on these services: the run simply goes on without them.
        }
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
            Log.Error($"Not all analytics dependencies were resolved: {status}");
        else if (!IsDestroyed)
            Quietly(StartUp);
    }

    private void StartUp()
    {
        Log.Info("Enabling data collection.");
        Services.Analytics.SetCollectionEnabled(true);

        Log.Info("Push messaging is initialised.");
        Services.PushMessaging.MessageReceived += OnMessageReceived;
        Services.PushMessaging.TokenReceived += OnTokenReceived;

        Log.Info("Fetching data...");
        Services.RemoteConfig.Fetch(cacheExpiration: TimeSpan.Zero, OnFetched);
        // Set last, so an exception in any earlier step leaves it false and the guarded ad events
        // stay dropped. It means that the fetch was requested, not that it has finished.
        isAnalyticsInitialized = true;
    }

    private void OnFetched(FetchOutcome outcome)
    {
        Log.Info(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The outcome only picks the log line above; what happens next depends on the service's
        // own record of the last fetch.
        var fetch = Services.RemoteConfig.LastFetch;
        switch (fetch.Status, fetch.Failure)
        {
            case (FetchStatus.Success, _):
                // Activation comes before ReadBackFill, so that the flag is read from the values
                // just fetched.
                Services.RemoteConfig.Activate();
                Log.Info(Invariant($"Remote data loaded and ready (last fetch time {fetch.Time})."));
                ReadBackFill();
                break;
            case (FetchStatus.Failure, FetchFailure.Throttled):
                Log.Info(Invariant($"Fetch throttled until {fetch.ThrottleEnd}"));
                break;
            case (FetchStatus.Failure, FetchFailure.Error):
                Log.Info("Fetch failed for unknown reason");
                break;
            case (FetchStatus.Pending, _):
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private void ReadBackFill()
    {
        // The try covers the subscribers too: an exception from one is logged here and keeps those
        // after it from being called.
        try
        {
            bool isBackFill = Services.RemoteConfig.GetBool(BackFillKey);
            OnBackFill?.Invoke(isBackFill);
        }
        catch (Exception error)
        {
            Log.Info("Error: " + error.Message);
        }
    }
}
