namespace Tamsel.MainGame;

/// <summary>The hub through which the level reaches the player. A scene builds it ahead of everything that uses it.</summary>
public sealed class PlayerManager : SingletonGame<PlayerManager>
{
    public ControlScheme ControlScheme { get; private set; } = null!;

    public PlayerBody PlayerBody { get; private set; } = null!;

    public PlayerMagnet PlayerMagnet { get; private set; } = null!;

    public void SetPlayer()
    {
        ControlScheme = Scenes.Find<ControlScheme>()!;
        PlayerBody = Scenes.Find<PlayerBody>()!;
        PlayerMagnet = Scenes.Find<PlayerMagnet>()!;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetPlayer();
    }
}
