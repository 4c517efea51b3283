namespace Tamsel.MainGame;

/// <summary>What the end popups need of either scene's manager.</summary>
public interface ILevelManager
{
    /// <summary>The win or the lose popup has opened. Whichever opens first keeps the level.</summary>
    bool IsEndGame { get; set; }

    void HideControlList();

    void ShowControlList();
}
