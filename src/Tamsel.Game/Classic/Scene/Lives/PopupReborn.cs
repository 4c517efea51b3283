/*
 * Counts down 6 seconds in which an ad can refill the hearts and revive the hero; at zero, or on
 * declining, it loads the loading scene. Init starts two clocks: the routine counts whole seconds
 * for the label and decides when time is up, while OnUpdate only drains the circle. Hide stops the
 * routine, so that the timeout can't fire after a revival.
 */
namespace Tamsel.Classic;

/// <summary>After the last heart: a few seconds to take a full row for an ad before the level starts again.</summary>
public sealed class PopupReborn : Popup<PopupReborn>
{
    public const int MAX_TIME = 6;

    private const int DeclineFrom = 3;

    public Label TxtTime = null!;
    public SceneObject ButtonNoThanks = null!;
    public Image Circle = null!;

    private int _maxTime;
    private float _fillTime;
    private bool _isRun;

    public override void Show()
    {
        base.Show();
        Init();
    }

    public override void Hide()
    {
        base.Hide();
        this.StopRoutine(nameof(RebornTimeRoutine));
    }

    public void Init()
    {
        _fillTime = _maxTime = MAX_TIME;
        _isRun = true;
        Circle.FillAmount = 1;
        TxtTime.Text = $"{_maxTime}";
        ButtonNoThanks.SetActive(false);
        this.RestartRoutine(nameof(RebornTimeRoutine), RebornTimeRoutine());
    }

    public void OnClickAddMoreHearts() => Reward.ForVideo(AdsRewardID.Reborn, () =>
    {
        UI_Heart.Instance.RefillHeart();
        SteveController.Instance.Reborn();
        Hide();
    });

    public void OnClickNoThank() => Scenes.Load(Constants.LoadingScene);

    protected override void OnUpdate()
    {
        if (!_isRun)
            return;

        // Frame time makes the circle shrink smoothly: 3 seconds left fill half of it. The clamp
        // holds it at 0 once the time drops below zero.
        _fillTime -= Clock.Delta;
        Circle.FillAmount = Maths.Clamp01(_fillTime / MAX_TIME);
    }

    private IEnumerator<Wait> RebornTimeRoutine()
    {
        while (_maxTime > 0)
        {
            yield return Wait.Seconds(1);
            TxtTime.Text = $"{--_maxTime}";
            // The button appears when the label reaches 3, three seconds after the start.
            ButtonNoThanks.SetActive(_maxTime <= DeclineFrom);
        }

        OnClickNoThank();
    }
}
