/*
 * Puts a message on its panel, slides the panel to local height 0 and hides it after the caller's
 * time.
 */
namespace Tamsel.Classic;

/// <summary>A message that slides in and goes by itself.</summary>
public sealed class UI_Tooltip : SingletonGame<UI_Tooltip>
{
    private const float SlideSeconds = 1.8f;

    public SceneObject Panel = null!;
    public Label TxtMessage = null!;

    public void Show(string message, float time)
    {
        Panel.SetActive(true);
        TxtMessage.Text = message;
        Panel.Transform.TweenLocalMove(Panel.Transform.LocalPosition with { Y = 0 }, SlideSeconds);
        // A time below the 1.8 seconds of the slide hides the panel before it has arrived.
        this.After(time, () => Panel.SetActive(false));
    }
}
