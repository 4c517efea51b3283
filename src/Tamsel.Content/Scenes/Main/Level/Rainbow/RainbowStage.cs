using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What sets one rainbow level apart from the others. Its parts are drawn only when it is played.</summary>
/// <param name="Table">None in the survival level.</param>
/// <param name="Rivals">Few where they help to deliver, so that they cannot do it alone; many where they are the bull's prey.</param>
internal sealed record RainbowStage(Func<FairTheme> Theme, Func<FairTable>? Table, string Caption, int Rivals)
{
    public static readonly RainbowStage[] All =
    [
        new(() => ToyFair.Theme, () => FairTables.BlockWall, "blocks stacked", Rivals: 3),
        new(() => SweetFair.Theme, () => FairTables.Picnic, "food served", Rivals: 3),
        new(() => NeonFair.Theme, () => FairTables.FuseBoard, "fuses fitted", Rivals: 4),
        new(() => PirateFair.Theme, () => FairTables.Dynamo, "cells plugged in", Rivals: 3),
        new(() => WinterFair.Theme, () => FairTables.Sleigh, "crates loaded", Rivals: 4),
        new(() => RodeoFair.Theme, null, "", Rivals: 7),
    ];

    public static RainbowStage Chosen => ChosenLevel.RainbowEntry(All)!;
}
