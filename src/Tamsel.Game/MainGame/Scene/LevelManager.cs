/*
 * Starts a level scene in two steps: OnCreate counts the play and reports it, then OnStart caps
 * the frame rate, names the rivals and starts the music. The end popups reach it through
 * ILevelManager to toggle the controls and to share the IsEndGame flag.
 */
using ZubGame;

namespace Tamsel.MainGame;

/// <summary>The spine of a level scene: counts the play, names the rivals, starts the music and owns the controls.</summary>
public abstract class LevelManager<TSelf> : SingletonGame<TSelf>, ILevelManager where TSelf : LevelManager<TSelf>, new()
{
    private const int MostRivals = 10;

    public TouchManager TouchManager = null!;
    public List<RivalAI> RivalAiList = [];
    public List<string> Names = [];
    public List<SceneObject> ControlList = [];

    public bool IsEndGame { get; set; }

    public void HideControlList() => ControlList.SetActive(false);

    public void ShowControlList() => ControlList.SetActive(true);

    /// <summary>
    /// True disables touch input and leaves the control objects visible, unlike HideControlList.
    /// </summary>
    public void HoldControls(bool status) => TouchManager.Enabled = !status;

    public void OnClickPause() => RPopupPause.Instance.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelModels.Play();
        GameAnalytic.RainbowPlay();
    }

    protected override void OnStart()
    {
        Clock.FrameCap = RConstants.FrameCap;
        Names = ZubExecute.Instance.GetRivalNames(MostRivals);
        // Zip stops at the shorter list, so with four rivals and ten names the last six go unused.
        foreach (var (rival, name) in RivalAiList.Zip(Names))
            rival.SetName(name);

        RSoundUtils.GamePlay();
    }
}
