/*
 * Show and Hide both begin by cancelling the earlier tweens, so either may interrupt the other.
 * Show switches the panel and overlay on, puts them at their starting values and tweens them in;
 * Hide tweens them back out and switches the objects off as the last step of those tweens.
 * TweenType picks what is tweened: Static does without tweens, and an undefined value leaves panel
 * and overlay untouched while IsShow still changes.
 */
namespace Tamsel;

/// <summary>Brings a popup's panel and dimming overlay in and out. It runs in real time, so also in a paused game.</summary>
public sealed class PopupBase : MonoBase, IInputGate
{
    public Transform PanelMain = null!;
    public Transform? Fade;
    public float FadeValue;
    public PopupTweenType TweenType;
    /// <summary>
    /// The length of the panel's tween and of the overlay's. A closing Scale or Position popup runs
    /// them one after the other, so 0.3 here makes 0.6 with an overlay; a Fade popup runs them
    /// together.
    /// </summary>
    public float Time;
    public TweenStats Stats = new();
    public Ease CurveShow;
    public Ease CurveHide;

    private Tween? _panelTween;
    private Tween? _overlayTween;

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/> or <see cref="Exit"/>, tweens or not.</summary>
    public bool IsShow { get; private set; }

    bool IInputGate.TakesInput => IsShow;

    public void Show()
    {
        CancelTweens();
        // Showing a popup that is already open leaves the canvas order alone.
        if (!IsShow)
            Get<Canvas>()?.BringToFront();

        IsShow = true;
        if (!Enum.IsDefined(TweenType))
            return;

        Fade?.Owner.SetActive(true);
        if (TweenType == PopupTweenType.Scale)
            PanelMain.LocalScale = Stats.From;
        else if (TweenType == PopupTweenType.Position)
            PanelMain.LocalPosition = Stats.From;
        else if (TweenType == PopupTweenType.Fade)
            ImageOf(PanelMain).Alpha = 0;

        PanelMain.Owner.SetActive(true);
        if (TweenType == PopupTweenType.Static)
            return;

        TweenPanel(Stats.To, FadeValue, CurveShow);
        if (Fade is not null)
            ImageOf(Fade).Alpha = 0;

        TweenOverlay(FadeValue, TweenType == PopupTweenType.Fade ? CurveShow : CurveHide);
    }

    public void Hide()
    {
        if (TweenType == PopupTweenType.Static)
        {
            Exit();
            return;
        }

        CancelTweens();
        // Input is refused from here on, though the panel is still on its way out.
        IsShow = false;
        if (!Enum.IsDefined(TweenType))
            return;

        var leaving = TweenPanel(Stats.From, 0, CurveHide).Then(() => PanelMain.Owner.SetActive(false));
        if (TweenType == PopupTweenType.Fade)
            ClearOverlay();
        else
            leaving.Then(ClearOverlay);
    }

    /// <summary>Closes at once.</summary>
    public void Exit()
    {
        CancelTweens();
        IsShow = false;
        Fade?.Owner.SetActive(false);
        PanelMain.Owner.SetActive(false);
    }

    private static Image ImageOf(Transform holder) => holder.Owner.Require<Image>();

    private Tween TweenPanel(Vector3 placement, float alpha, Ease ease)
    {
        // Both callers have returned by now for Static and undefined types, so the last arm stands
        // for Fade. It uses the alpha, the other two the placement.
        _panelTween = TweenType switch
        {
            PopupTweenType.Scale => PanelMain.TweenScale(placement, Time),
            PopupTweenType.Position => PanelMain.TweenLocalMove(placement, Time),
            _ => ImageOf(PanelMain).TweenAlpha(alpha, Time),
        };
        return _panelTween.Eased(ease).InRealTime();
    }

    private Tween? TweenOverlay(float alpha, Ease ease) =>
        _overlayTween = Fade is null ? null : ImageOf(Fade).TweenAlpha(alpha, Time).Eased(ease).InRealTime();

    /// <summary>
    /// TweenOverlay gives null without a Fade, so the last step is attached just where Fade is set.
    /// </summary>
    private void ClearOverlay() => TweenOverlay(0, CurveHide)?.Then(() => Fade!.Owner.SetActive(false));

    // The last step of an earlier Hide would otherwise switch off a popup that has been shown again.
    private void CancelTweens()
    {
        _panelTween?.Kill();
        _overlayTween?.Kill();
    }
}
