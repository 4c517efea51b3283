/*
 * Plays a late career once to get a rich save, then writes damaged copies of it for fresh players,
 * who must get through the menu, the shop and a level. By default each copy damages many entries
 * at once; a long run damages one entry at a time, which is slow but names the culprit. Faults are
 * gathered over all copies and reported together at the end.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tamsel.Content;
using Tamsel.Driver;
using Xunit.Abstractions;

namespace Tamsel.Faults.Tests;

/// <summary>Whatever values a saved game holds, the menu, the shops and a level can be played on it.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// These are JSON literals that go into the document as they stand, so texts carry their own
    /// quotes.
    /// </summary>
    private static readonly string[] OutOfRange = ["-1", "0", "999", "2147483647", "-2147483648"];
    private static readonly string[] WrongTypes = [SaveDamage.Missing, "null", "1e30", "\"x\"", "[]", "{}"];

    /// <summary>
    /// An empty text, a format placeholder, a far date, and a very long text with an unclosed tag
    /// and a null character.
    /// </summary>
    private static readonly string[] OddTexts =
        ["\"\"", "\"{0}\"", "\"Friday, 31 December 9999\"", $"\"<b{new string('W', 5000)}\\u0000\""];

    // Entries that the game reads, but that a short career does not write.
    private static readonly string[] RareEntries =
    [
        "r_current_level", "setting_camera", "setting_camera_distance", "setting_camera_distance_monster",
        "setting_control_joystick_drag", "env_mode", "rating", "set_name", "ads_consent",
    ];

    [Theory]
    [InlineData(GameKind.Main)]
    [InlineData(GameKind.Classic)]
    public void DamagedValuesNeverStopPlay(GameKind game)
    {
        string save = LateSave(game);
        // The short run makes five saves, one for each out-of-range number.
        var damages = (LongRun.DamagesEachMember ? OneAtATime(save) : AllAtOnce(save)).ToList();
        List<string> faults = [];
        foreach (var (seed, (what, text)) in damages.Index())
        {
            using var player = new RandomPlayer(game, (ulong)seed);
            // The damaged file has to be in place before Start, so that the game loads it.
            File.WriteAllText(FileOf(player), text);
            var fault = Record.Exception(() =>
            {
                player.Start().LookAround();
                player.Shop();
                player.PlayALevel();
                player.GoHome();
            });
            // The fault is noted and not thrown, so one bad save does not hide those after it.
            if (fault is not null)
                faults.Add($"{what}: {fault.Message}");
        }

        output.WriteLine($"{game}: {damages.Count} damaged saves, {faults.Count} faults.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<(string What, string Text)> AllAtOnce(string save) => OutOfRange.Select((number, index) =>
    {
        var damage = new SaveDamage(save);
        foreach (var member in damage.Members)
        {
            // JSON has no literal for NaN, so it is written as text. It takes the place of 0 for
            // floats only, so this run never gives them a plain 0. There are five numbers but four
            // odd texts, so the fifth save uses the first text again.
            if (member.GetPath().StartsWith("$.floats", StringComparison.Ordinal) && number == "0")
                SaveDamage.Replace(member, "\"NaN\"");
            else if (member.GetValueKind() == JsonValueKind.Number)
                SaveDamage.Replace(member, number);
            else if (IsFreeText(member))
                SaveDamage.Replace(member, OddTexts[index % OddTexts.Length]);
        }

        return ($"every number {number}", damage.ToString());
    });

    private static IEnumerable<(string What, string Text)> OneAtATime(string save)
    {
        foreach (var (index, member) in new SaveDamage(save).Members.Index())
        {
            string[] values = member.GetValueKind() switch
            {
                JsonValueKind.Number => [.. OutOfRange, "\"NaN\""],
                JsonValueKind.String => OddTexts,
                JsonValueKind.True or JsonValueKind.False => ["true", "false"],
                _ => [],
            };
            // Wrong types are tried on top of the values that fit the kind, so a number yields 6 +
            // 6 = 12 saves, a text 10 and a boolean 8.
            foreach (string value in values.Concat(WrongTypes))
            {
                // The save is parsed anew for each value, so exactly one entry is damaged. The
                // index finds the same entry again only because Members lists them in the same
                // order each time.
                var damage = new SaveDamage(save);
                SaveDamage.Replace(damage.Members[index], value);
                // Long values are cut to 30 characters to keep the fault list readable.
                yield return ($"{member.GetPath()} = {value[..Math.Min(value.Length, 30)]}", damage.ToString());
            }
        }
    }

    // The other texts name kinds. An unknown kind makes the whole document unreadable, which would hide all other damage.
    private static bool IsFreeText(JsonNode member) => member.GetPath() is "$.GameData.Name" or "$.strings.DailyRewardKey";

    private static string LateSave(GameKind game)
    {
        using var player = new RandomPlayer(game, seed: 1).Start(Career.Late);
        player.GoHome();
        // Entries missing from the save could not be damaged, so they are added here with a
        // harmless number.
        foreach (string key in RareEntries)
            Preferences.SetInt(key, 1);

        // The file is read only after the stop, so that the entries just set are in it.
        Runtime.Stop();
        return File.ReadAllText(FileOf(player));
    }

    private static string FileOf(RandomPlayer player) =>
        Path.Combine(player.Game.Options.DataFolder, player.Game.Options.Game == GameKind.Main ? "main.json" : "classic.json");
}
