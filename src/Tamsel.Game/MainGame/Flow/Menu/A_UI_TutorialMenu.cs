namespace Tamsel.MainGame;

/// <summary>Points a new player at the letter levels, once.</summary>
public sealed class A_UI_TutorialMenu : SingletonGame<A_UI_TutorialMenu>
{
    private const string Key = "menu_tutorial_level";

    public SceneObject Panel = null!;

    /// <summary>Lifts the letter slot over the tutorial's dimmer.</summary>
    public Canvas Canvas = null!;

    /// <summary>The tutorial has been shown.</summary>
    public bool IsTutorial => Preferences.GetInt(Key) == 1;

    public void SetTutorial() => Preferences.SetInt(Key, 1);

    protected override void OnStart()
    {
        if (LevelModels.GetData.NumberPlay > 0 || IsTutorial)
        {
            Canvas.OverridesSorting = false;
            return;
        }

        Panel.SetActive(true);
        SetTutorial();
    }
}
