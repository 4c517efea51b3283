/*
 * Runs the life of an app-open ad for its subclasses. OnStart counts the launch and, unless IsOff
 * is set, lets the subclass hook up its own triggers through Subscribe and listens for foreground
 * changes. A trigger calls Load, which keeps the ad and wires its events; ShowAdIfAvailable shows
 * it if nothing forbids that. When the ad closes or fails, Finish drops it, gives the subclass a
 * chance to load another through Reload, and reports the status.
 */
using Tamsel.Platform;

namespace Tamsel;

/// <summary>What the two app-open controllers share: counting launches, and loading, holding and showing one ad.</summary>
public abstract class AppOpenController<T>(string launchCountKey) : SingletonGame<T> where T : AppOpenController<T>, new()
{
    /// <summary>
    /// An ad that arrived at 10:00 is no longer offered from 14:00 on.
    /// </summary>
    private const double HoursValid = 4;

    /// <summary>No ad at all. Launches are counted all the same.</summary>
    public bool IsOff;
    public string AdUnitId = "";
    public Action<OpenAdsStatus>? OpenAdsShowCallback;

    protected bool isShowingAd;
    /// <summary>
    /// This class only reads it, to refuse a show; AdsAppOpenAds sets it while the ad manager has
    /// an ad up and for a short while after.
    /// </summary>
    protected bool _isMediationShow;

    private IAppOpenAd? _ad;
    private DateTime _expireTime;

    public bool IsAdAvailable => _ad is { CanShow: true } && Clock.Now < _expireTime;

    /// <summary>
    /// Each subclass passes its own key and so keeps its own count. From OnStart on the count
    /// includes the current launch, so 1 means the first.
    /// </summary>
    protected int LaunchCount => Preferences.GetInt(launchCountKey);

    public void ShowAdIfAvailable()
    {
        Log.Info($"{IsAdAvailable}||{isShowingAd}||{_ad}||{_isMediationShow}");
        if (IsOff || !IsAdAvailable || isShowingAd || _isMediationShow)
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }

        Log.Info("Showing app open ad.");
        // IsAdAvailable has already ruled out null.
        _ad!.Show();
    }

    protected override void OnStart()
    {
        Preferences.SetInt(launchCountKey, LaunchCount + 1);
        if (IsOff)
            return;

        // An IsOff controller returns before this, so it hears of neither consent nor foreground
        // changes.
        Subscribe();
        Runtime.ForegroundChanged += OnForegroundChanged;
    }

    protected override void OnDestroy()
    {
        Runtime.ForegroundChanged -= OnForegroundChanged;
        DropAd();
    }

    /// <summary>
    /// Called once the launch has been counted. Whatever an override subscribes to, it must release
    /// in its own OnDestroy, which also has to call the base.
    /// </summary>
    protected abstract void Subscribe();

    protected abstract void OnReturnToForeground();

    /// <param name="operation">Names the loader in the log.</param>
    protected void Load(string operation, Action? loaded = null)
    {
        isShowingAd = false;
        PlatformServices.Current.AppOpenAds.Load(AdUnitId, Keep, error => LogLoad(operation, "Failed: " + error));

        void Keep(IAppOpenAd ad)
        {
            // The ad may arrive after this object has gone; with nobody left to hold it, it is
            // destroyed at once.
            if (IsDestroyed)
            {
                ad.Destroy();
                return;
            }

            LogLoad(operation, "Success: " + ad.Response);
            _expireTime = Clock.Now.AddHours(HoursValid);
            _ad = ad;
            Listen(ad);
            // Runs last, because a callback such as ShowOnSplash may show the ad straight away and
            // needs it stored, dated and listened to.
            loaded?.Invoke();
        }
    }

    protected static void LogLoad(string operation, string text) => Log.Info($"KORV ({typeof(T).Name}) - ({operation}) - {text}");

    /// <summary>Called whenever the ad in hand has been clicked, opened, closed or has failed.</summary>
    protected virtual void Reload() { }

    protected virtual void OnAdOpened() { }

    private void Listen(IAppOpenAd ad)
    {
        ad.Paid += static (value, currency) => Log.Info($"App open ad paid {value} {currency}.");
        ad.ImpressionRecorded += static () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () =>
        {
            Log.Info("App open ad was clicked.");
            Reload();
        };
        ad.Opened += () =>
        {
            Log.Info("App open ad full screen content opened.");
            isShowingAd = true;
            OnAdOpened();
            GameAnalytic.OpenAds();
            Reload();
        };
        ad.Closed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            Finish(OpenAdsStatus.Close);
        };
        ad.FailedToShow += error =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + error);
            isShowingAd = false;
            Finish(OpenAdsStatus.Failed);
        };
    }

    private void Finish(OpenAdsStatus status)
    {
        if (IsDestroyed)
            return;

        // The old ad is dropped before Reload, because dropping afterwards could destroy its
        // replacement. The callback comes last, when both are done.
        DropAd();
        Reload();
        OpenAdsShowCallback?.Invoke(status);
    }

    private void DropAd()
    {
        _ad?.Destroy();
        _ad = null;
    }

    // The window reports between frames, and game state is only touched inside one.
    private void OnForegroundChanged(bool isForeground) => Runtime.Post(() =>
    {
        // Checked inside the posted action, since the object may be destroyed between the window's
        // report and the frame that handles it.
        if (isForeground && !IsDestroyed)
            OnReturnToForeground();
    });
}
