namespace Tamsel.Platform;

/// <summary>An ad format that stays beside the game. It loads by itself, and ignores everything until it is created.</summary>
public interface IAdView
{
    event Action? Loaded;

    event Action? Clicked;

    void Create(string adUnit, AdPosition position);

    void SetBackground(Color color);

    void Show();

    void Hide();
}
