namespace Tamsel.Platform;

/// <summary>The source of the ads that show at launch and on a return to the foreground.</summary>
public interface IAppOpenAds
{
    void Initialize(Action done);

    void Load(string adUnit, Action<IAppOpenAd> loaded, Action<string> failed);
}
