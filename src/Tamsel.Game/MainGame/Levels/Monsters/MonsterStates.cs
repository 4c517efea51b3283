namespace Tamsel.MainGame;

/// <summary>The names of the monsters' animation states.</summary>
internal static class MonsterStates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack";
}
