using System.Text.Json;
using Tamsel.Content;
using Tamsel.Platform;

namespace Tamsel.Driver;

/// <summary>What a player does about the consent form and the ads, and what the services have recorded.</summary>
public static class ServiceSteps
{
    // Enough for a service's answer, and the one that follows from it, to reach the game.
    private const int AnswerFrames = 3;

    /// <summary>The name of the full-screen card that is open, such as "RewardedAd", or null.</summary>
    public static string? OpenCard(this GameDriver _) => Scenes.Find<Card>()?.Owner.Name;

    /// <summary>Lays settings, written as in a player's own file, over the shipped ones for the next launch.</summary>
    public static GameDriver WithSettings(this GameDriver game, string json)
    {
        string path = Path.Combine(game.Options.DataFolder, "own-settings.json");
        File.WriteAllText(path, json);
        game.Options = game.Options with { Settings = SettingsFile.Load(path) };
        return game;
    }

    /// <summary>Answers the consent form if this launch asks. Declining keeps the app-open ads away.</summary>
    public static GameDriver AnswerConsent(this GameDriver game, bool allow = true)
    {
        game.Step(AnswerFrames);
        if (Scenes.Find<ConsentCard>() is { } form)
            game.Close(form, allow ? "Allow" : "No thanks");

        return game;
    }

    /// <summary>Waits until a rewarded video and an interstitial are both ready to show.</summary>
    public static void WaitForAds(this GameDriver game) =>
        game.WaitUntil(() => AdsManager.Instance.IsVideoAvailable() && AdsManager.Instance.IsInterAvailable());

    /// <summary>Watches the ad that has just been asked for to its end, and closes it.</summary>
    public static void WatchAd(this GameDriver game)
    {
        var card = game.ExpectAd();
        game.WaitUntil(() => card.IsFinished);
        game.Close(card, "Continue");
    }

    /// <summary>Clicks a button that offers something for an ad, and earns it.</summary>
    public static void ClickAndWatchAd(this GameDriver game, string button)
    {
        game.WaitForAds();
        game.ClickWhenReady(button);
        game.WatchAd();
    }

    /// <summary>Closes the rewarded video that has just been asked for before it pays.</summary>
    public static void CloseAdEarly(this GameDriver game) => game.Close(game.ExpectAd());

    /// <summary>Closes an ad or the review card as soon as it allows, if one is open.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool DismissAd(this GameDriver game)
    {
        if (Scenes.Find<Card>() is not ({ } card and not ConsentCard))
            return false;

        game.Close(card);
        return true;
    }

    /// <summary>Every analytics and attribution event in the data folder, oldest first.</summary>
    public static List<RecordedEvent> Events(this GameDriver game)
    {
        string path = Path.Combine(game.Options.DataFolder, EventLog.FileName);
        string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<RecordedEvent>(line, JsonSerializerOptions.Web)!)];
    }

    public static List<string> EventNames(this GameDriver game) => game.Events().ConvertAll(recorded => recorded.Name);

    private static AdCard ExpectAd(this GameDriver game)
    {
        game.WaitUntil(() => Scenes.Find<AdCard>() is not null, timeout: 1, "an ad");
        return Scenes.Find<AdCard>()!;
    }

    private static void Close(this GameDriver game, Card card, string button = "Close")
    {
        // The card frees a captured mouse in its first frame.
        game.Step();
        game.ClickWhenReady($"{card.Owner.Name}/{button}");
        game.Step(AnswerFrames);
    }
}
