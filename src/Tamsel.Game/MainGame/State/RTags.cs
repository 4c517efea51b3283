namespace Tamsel.MainGame;

/// <summary>The object tags that contact code compares.</summary>
public static class RTags
{
    public const string Player = "Player";
    public const string AI = "AI";
    public const string MissionTable = "MissionTable";
    public const string WinSquare = "WinSquare";
}
