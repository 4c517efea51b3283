namespace Tamsel.MainGame;

/// <summary>A panel that is up for the first five seconds of a level.</summary>
public abstract class StartCount<TSelf> : SingletonGame<TSelf> where TSelf : StartCount<TSelf>, new()
{
    public const int Seconds = 5;

    public SceneObject Panel = null!;

    public virtual void Show()
    {
        Panel.SetActive(true);
        this.After(Seconds, Finish, nameof(Finish));
    }

    public void Hide() => Panel.SetActive(false);

    protected virtual void Finish() => Hide();

    protected override void OnStart() => Show();
}
