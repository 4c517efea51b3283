using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What sets one rainbow level apart from the others. Its parts are drawn only when it is played.</summary>
/// <param name="Table">None in the survival level.</param>
/// <param name="ChaserPace">What the speeds of the blue and the yellow chaser are multiplied by.</param>
/// <param name="TableReach">How near the middle of the table an item must be brought, in metres.</param>
internal sealed record RainbowStage(
    Func<FairTheme> Theme, Func<FairTable>? Table, string Caption, float ChaserPace = 1, float TableReach = 3.6f)
{
    public static readonly RainbowStage[] All =
    [
        // The lone chaser is quicker, so that it finds a player who only waits before the rivals fill the table.
        new(() => ToyFair.Theme, () => FairTables.BlockWall, "blocks stacked", ChaserPace: 1.1f),
        new(() => SweetFair.Theme, () => FairTables.Picnic, "food served"),
        new(() => NeonFair.Theme, () => FairTables.FuseBoard, "fuses fitted"),
        new(() => PirateFair.Theme, () => FairTables.Dynamo, "cells plugged in"),
        // The crowded level: every errand is a run past four monsters, so the chasers are slower and the table nearer.
        new(() => WinterFair.Theme, () => FairTables.Sleigh, "crates loaded", ChaserPace: 0.8f, TableReach: 4.2f),
        new(() => RodeoFair.Theme, null, ""),
    ];

    public static RainbowStage Chosen => ChosenLevel.RainbowEntry(All)!;
}
