namespace Tamsel.MainGame.Tests;

/// <summary>How one try of the monster level ended.</summary>
internal readonly record struct MonsterCatchTry(bool IsWon, int SecondsLeft, int ItemsTaken);
