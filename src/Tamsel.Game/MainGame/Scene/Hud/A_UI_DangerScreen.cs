namespace Tamsel.MainGame;

/// <summary>A red wash over the screen.</summary>
public sealed class A_UI_DangerScreen : SingletonGame<A_UI_DangerScreen>
{
    public SceneObject Panel = null!;
    public Image DangerImage = null!;

    public void Show() => Panel.SetActive(true);

    public void Hide() => Panel.SetActive(false);
}
