namespace Tamsel.MainGame;

/// <summary>Shows the scenery of the chosen rainbow level.</summary>
public sealed class REnvironment : SingletonGame<REnvironment>
{
    public List<SceneObject> EnvList = [];

    protected override void OnStart() => ChosenLevel.RainbowEntry(EnvList)?.SetActive(true);
}
