namespace Tamsel.MainGame;

/// <summary>Shows the controls during the very first play.</summary>
public sealed class UI_HandTutorial : SingletonGame<UI_HandTutorial>
{
    private const float ShownSeconds = 10;

    public SceneObject Panel = null!;

    public void Show()
    {
        if (!LevelModels.IsFirstPlay)
            return;

        Panel.SetActive(true);
        this.After(ShownSeconds, () => Panel.SetActive(false));
    }
}
