namespace Tamsel.Classic;

/// <summary>A panel with a count of enemies.</summary>
public sealed class UI_ZombieApocalypseCount : SingletonGame<UI_ZombieApocalypseCount>
{
    public SceneObject Panel = null!;
    public Label TxtNumberZombie = null!;

    public void Show() => Panel.SetActive(true);

    public void UpdateZombie(string value) => TxtNumberZombie.Text = value;
}
