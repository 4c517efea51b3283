namespace Tamsel.MainGame;

/// <summary>The chaser of every rainbow level that has items.</summary>
public sealed class RainbowMonster_Blue : RainbowChaser;
