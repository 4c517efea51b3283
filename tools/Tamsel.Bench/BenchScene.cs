using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Bench;

/// <summary>A stretch of play to measure.</summary>
/// <param name="Enter">Launches the game and leads into the scene.</param>
/// <param name="Play">Plays it; these frames are measured.</param>
internal sealed record BenchScene(string Name, GameKind Game, Action<GameDriver> Enter, Action<GameDriver> Play);
