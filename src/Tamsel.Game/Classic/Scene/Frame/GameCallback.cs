namespace Tamsel.Classic;

/// <summary>Tells the things in a level that its goal has been reached.</summary>
public sealed class GameCallback : SingletonGame<GameCallback>
{
    public Action? FinishCallback;
}
