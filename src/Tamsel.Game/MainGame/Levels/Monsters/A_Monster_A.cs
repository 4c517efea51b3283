namespace Tamsel.MainGame;

/// <summary>The chaser that no cardboard box fools, but that soon gives up.</summary>
public sealed class A_Monster_A : LetterChaser
{
    protected override (float Shortest, float Longest) LockSeconds => (4, 6);

    protected override bool SeesThroughDisguises => true;
}
