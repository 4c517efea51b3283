namespace Tamsel.MainGame;

/// <summary>Waits a moment, then loads the level scene that the menu's choice needs.</summary>
public sealed class RLoadingManager : Component
{
    public const float Seconds = 2;

    protected override void OnStart() =>
        this.After(Seconds, () => Scenes.Load(ChosenLevel.IsMonsterCatch ? RConstants.GameMonsterScene : RConstants.GameScene));
}
