/*
 * Shows a panel and a hand at the start if the highest level is still 1 and the saved flag is
 * unset, then hides both at the first input from keys or stick.
 */
namespace Tamsel.Classic;

/// <summary>Shows a brand-new player how to get going, until their first move.</summary>
public sealed class UI_FadeTutorialBegin : SingletonGame<UI_FadeTutorialBegin>
{
    private const string SeenKey = "begin_tutorial";

    public SceneObject Panel = null!;
    public SceneObject Hand = null!;

    public static bool IsBeginTutorial => Preferences.GetInt(SeenKey) == 1;

    public void ShowTutorial()
    {
        SetShown(true);
        // The flag is saved as soon as the hint appears, not when it is dismissed, so a player who
        // quits without moving is not shown it at the next start.
        SetBeginTutorial();
    }

    public void SetBeginTutorial() => Preferences.SetInt(SeenKey, 1);

    protected override void OnStart()
    {
        if (GameModels.GetData().MaxLevel == 1 && !IsBeginTutorial)
            ShowTutorial();
    }

    protected override void OnUpdate()
    {
        if (Panel.IsActive && (Controls.KeyMove != Vector2.Zero || Controls.LeftStick != Vector2.Zero))
            SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        Panel.SetActive(isShown);
        Hand.SetActive(isShown);
    }
}
