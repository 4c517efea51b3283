/*
 * Hands Key to the attribution service when the component starts, and starts the service only once
 * it has been initialised.
 */
using Tamsel.Platform;

namespace Tamsel;

/// <summary>Starts the install-attribution service.</summary>
public sealed class AttributionManager : Component
{
    public string Key = "";
    public string IOSAppID = "";

    protected override void OnStart()
    {
        var attribution = PlatformServices.Current.Attribution;
        attribution.Initialize(Key, appId: "");
        attribution.Start();
    }
}
