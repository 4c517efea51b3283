namespace Tamsel.MainGame;

/// <summary>The second chaser of the fifth rainbow level.</summary>
public sealed class RainbowMonster_Yellow : RainbowChaser;
