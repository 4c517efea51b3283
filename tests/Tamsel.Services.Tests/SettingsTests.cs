/*
 * Checks how a settings file is laid over the shipped settings, how a faulty one is refused and
 * that keys stay out of the logs. The first and last tests launch the game with settings as text,
 * while the refusals call SettingsFile.Load directly on a file in the data folder.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.Platform;

namespace Tamsel.Services.Tests;

public sealed class SettingsTests : ServicesTest
{
    [Fact]
    public void AnOwnFileChangesOnlyWhatItNames()
    {
        // Taken before the launch, which replaces the settings in the options.
        var shipped = Game.Options.Settings;

        Start("""{ "mediation": { "interstitialGapSeconds": 5 }, /* offline */ "reachability": "never", }""");

        // Records compare by value, so a change to any other mediation setting would fail here.
        // The text above also proves that comments and trailing commas are accepted.
        Assert.Equal(shipped.Mediation with { InterstitialGapSeconds = 5 }, Game.Options.Settings.Mediation);
        Assert.False(PlatformServices.Current.Reachability.IsReachable);
    }

    /// <summary>
    /// Each hint is the part of the message that leads to the mistake: a line, a setting's path or
    /// the valid names. The number 1e999 is too large for a double, and null stands for a file that
    /// is never written.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"cards\": oops }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"debug": {}, "debug": {}}""", "twice")]
    [InlineData("""{"mediation": {"isOf": true}}""", "Use one of: isOff")]
    [InlineData("""{"mediation": null}""", "\"mediation\"")]
    [InlineData("""{"mediation": {"sdkKey": 5}}""", "mediation.sdkKey")]
    [InlineData("""{"splashAd": {"fromLaunch": 1.5}}""", "splashAd.fromLaunch")]
    [InlineData("""{"cards": {"loadSeconds": -1}}""", "cards.loadSeconds")]
    [InlineData("""{"cards": {"loadSeconds": 1e999}}""", "cards.loadSeconds")]
    [InlineData("""{"reachability": "sometimes"}""", "reachability")]
    [InlineData(null, "cannot be read")]
    public void ABadFileIsRefusedInOneLineThatPointsAtTheMistake(string? json, string hint)
    {
        string path = InDataFolder("mine.json");
        if (json is not null)
            File.WriteAllText(path, json);

        string message = Assert.Throws<LaunchException>(() => SettingsFile.Load(path)).Message;

        Assert.Contains(path, message);
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void DiagnosticsReachTheLogFileButNoKeyDoes()
    {
        Start("""{"mediation": {"sdkKey": "SECRET"}, "attributionKey": "SECRET", "failures": {"attribution": true}}""");
        AdsManager.Instance.ShowRewardVideo(1, null);
        Game.WatchAd();

        string written = File.ReadAllText(InDataFolder("main.log")) + File.ReadAllText(InDataFolder(EventLog.FileName));
        // This line must be found first: with empty logs the check for the key would pass without
        // proving anything.
        Assert.Contains("KORV - START CONSENT (Debug) False", written);
        Assert.DoesNotContain("SECRET", written);
    }
}
