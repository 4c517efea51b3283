/*
 * Closes a level at its goal. Show puts up the banner for the level's type, ends play, unlocks the
 * next level and stops the music. Celebrate schedules GoOn, which hides the panel and opens
 * PopupWin after 2.5 seconds, or after 6 for LoveRun.
 */
namespace Tamsel.Classic;

/// <summary>The banner at a level's goal. It unlocks the next level and leads on to the win popup.</summary>
public sealed class UI_BeforeFinish : SingletonGame<UI_BeforeFinish>
{
    private const float Seconds = 2.5f;
    private const float LoveRunSeconds = 6;

    public SceneObject Panel = null!;
    public SceneObject Course = null!;
    public SceneObject TrapRun = null!;
    public SceneObject LoveRun = null!;
    public SceneObject TempleChase = null!;
    public SceneObject Bonus = null!;

    public void Show()
    {
        Panel.SetActive(true);
        if (BannerOf(LevelMain.Instance.GameType) is { } banner)
            Celebrate(banner);

        GameManager.Instance.EndPlay();
        // Must run before PopupWin's buttons raise the current level, because it unlocks only if
        // that equals MaxLevel: winning 7 with 7 unlocked opens 8.
        GameModels.SetMaxLevel();
        SoundManager.Instance.StopAllMusic();
    }

    /// <summary>
    /// ElderDragon has the same value as TrapRun and so gets that banner.
    /// </summary>
    private SceneObject? BannerOf(GameEnum.GameType kind) => kind switch
    {
        GameEnum.GameType.Course => Course,
        GameEnum.GameType.TrapRun => TrapRun,
        GameEnum.GameType.LoveRun => LoveRun,
        GameEnum.GameType.TempleChase => TempleChase,
        GameEnum.GameType.Bonus => Bonus,
        _ => null,
    };

    private void Celebrate(SceneObject banner)
    {
        banner.SetActive(true);
        if (banner == LoveRun)
        {
            SoundUtils.MonsterTalkNice();
            SoundUtils.MonsterLove();
        }
        else
        {
            SoundUtils.MonsterTalkEasy();
        }

        this.After(banner == LoveRun ? LoveRunSeconds : Seconds, GoOn, nameof(GoOn));
    }

    private void GoOn()
    {
        Panel.SetActive(false);
        PopupWin.Instance.Show();
    }
}
