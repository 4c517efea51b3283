namespace Tamsel.Classic;

/// <summary>Counts the seconds of this sitting, for the play-time challenge.</summary>
public sealed class GameHandle : SingletonGame<GameHandle>
{
    public int TotalTime { get; private set; }

    protected override void OnStart() => this.Repeat(nameof(TotalTime), 1, 1, () => TotalTime++);
}
