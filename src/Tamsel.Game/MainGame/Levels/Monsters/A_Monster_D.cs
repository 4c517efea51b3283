namespace Tamsel.MainGame;

/// <summary>The dogged chaser that overlooks anybody in a cardboard box.</summary>
public sealed class A_Monster_D : LetterChaser;
