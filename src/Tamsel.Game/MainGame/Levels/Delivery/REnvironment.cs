namespace Tamsel.MainGame;

/// <summary>Shows the scenery of the chosen rainbow level.</summary>
public sealed class REnvironment : SingletonGame<REnvironment>
{
    /// <summary>One for each rainbow level. A scene may leave out those of the levels that were not chosen.</summary>
    public List<SceneObject?> EnvList = [];

    protected override void OnStart() => ChosenLevel.RainbowEntry(EnvList)?.SetActive(true);
}
