namespace Tamsel.MainGame;

/// <summary>A place that a monster makes deadly for a while.</summary>
public interface ITimedHazard
{
    Transform Transform { get; }

    void Show();

    void Hide();
}
