namespace Tamsel.Classic;

/// <summary>The object tags that the classic game tests on contact.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string SafeZone = "SafeZone";
    public const string Enemy = "Enemy";
    public const string Finish = "Finish";
    public const string Human = "Human";
}
