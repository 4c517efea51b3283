namespace Tamsel.Classic;

/// <summary>Says what kind of level this is.</summary>
public sealed class LevelMain : SingletonGame<LevelMain>
{
    public GameEnum.GameType GameType;
}
