/*
 * The static methods store what to play and load the loading scene, where OnStart waits and then
 * loads the same game scene for either mode.
 */
namespace Tamsel.Classic;

/// <summary>The short wait before a level.</summary>
public sealed class LoadingManager : MonoBase
{
    public const float Seconds = 2;

    /// <summary>Heads for a numbered level.</summary>
    public static void Play(int level)
    {
        GameManager.GameType = GameEnum.GameType.Course;
        GameModels.SetCurrentLevel(level);
        Scenes.Load(Constants.LoadingScene);
    }

    /// <summary>
    /// The current level is left untouched.
    /// </summary>
    public static void PlayDragon()
    {
        GameManager.GameType = GameEnum.GameType.ElderDragon;
        Scenes.Load(Constants.LoadingScene);
    }

    protected override void OnStart() => this.After(Seconds, () => Scenes.Load(Constants.GameScene));
}
