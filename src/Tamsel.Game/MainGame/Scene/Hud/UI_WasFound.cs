/*
 * Puts a rival's name in red on a banner and hides it 1.5 seconds later; a new catch overwrites
 * the name at once.
 */
namespace Tamsel.MainGame;

/// <summary>The banner that names the rival caught last.</summary>
public sealed class UI_WasFound : SingletonGame<UI_WasFound>
{
    private const float ShownSeconds = 1.5f;

    public SceneObject Panel = null!;
    public Label TxtMessage = null!;

    public void Show(string name)
    {
        Panel.SetActive(true);
        TxtMessage.Text = $"<color=red>{name}</color> WAS FOUND";
        this.After(ShownSeconds, Hide, "HideRoutine");
    }

    public void Hide() => Panel.SetActive(false);
}
