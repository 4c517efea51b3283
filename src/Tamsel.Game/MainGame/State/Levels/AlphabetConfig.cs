namespace Tamsel.MainGame;

/// <summary>One row of the level table.</summary>
/// <param name="Amount">Items to find, and the progress gained by finding them.</param>
/// <param name="Time">Seconds on the clock.</param>
/// <param name="DataArrays">The ids of the letters to find; null in the other kinds of level.</param>
/// <param name="MonsterArrays">The ids of the monsters that hunt the player.</param>
public sealed record AlphabetConfig(
    int Level, A_GameEnum.GameType Type, int Amount, int Time, int[]? DataArrays, int[] MonsterArrays);
