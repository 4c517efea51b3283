using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What sets one rainbow level apart from the others. Its parts are drawn only when it is played.</summary>
/// <param name="Table">None in the survival level.</param>
internal sealed record RainbowStage(Func<FairTheme> Theme, Func<FairTable>? Table, string Caption)
{
    public static readonly RainbowStage[] All =
    [
        new(() => ToyFair.Theme, () => FairTables.BlockWall, "blocks stacked"),
        new(() => SweetFair.Theme, () => FairTables.Picnic, "food served"),
        new(() => NeonFair.Theme, () => FairTables.FuseBoard, "fuses fitted"),
        new(() => PirateFair.Theme, () => FairTables.Dynamo, "cells plugged in"),
        new(() => WinterFair.Theme, () => FairTables.Sleigh, "crates loaded"),
        new(() => RodeoFair.Theme, null, ""),
    ];

    public static RainbowStage Chosen => ChosenLevel.RainbowEntry(All)!;
}
