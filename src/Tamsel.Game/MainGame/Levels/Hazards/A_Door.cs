namespace Tamsel.MainGame;

/// <summary>A doorway that the door monster can make deadly.</summary>
public sealed class A_Door : Trap, ITimedHazard
{
    /// <summary>What is up while the door is deadly.</summary>
    public SceneObject Parent = null!;

    public void Show() => Parent.SetActive(true);

    public void Hide() => Parent.SetActive(false);
}
