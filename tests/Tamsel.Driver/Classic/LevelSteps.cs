using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Starting and playing whole classic levels.</summary>
public static class LevelSteps
{
    public static GameDriver StartLevel(this GameDriver game, LevelRow row, Action? arrange = null) =>
        row.Number == LevelRow.Dragon ? game.StartDragonLevel(arrange) : game.StartLevel(row.Number, arrange);

    /// <summary>Plays the running level up to its finish banner, or to the dragon's death.</summary>
    public static Autopilot WinClassicLevel(this GameDriver game, int branch = 1) => new Autopilot(game, branch).Play();

    /// <summary>How tests and pictures call a level: "07" or "dragon".</summary>
    public static string Label(this LevelRow row) => row.Number == LevelRow.Dragon ? "dragon" : $"{row.Number:00}";
}
