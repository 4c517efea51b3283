/*
 * Runs the countdown of a placeholder ad and swaps its playing look for its finished one. CardHost
 * calls Play as soon as it has opened the card, with the seconds that suit its kind. The routine
 * redraws at both ends of the count, and a rewarded card raises Earned after the second redraw.
 */
using System.Globalization;

namespace Tamsel.Platform;

/// <summary>A full-screen placeholder ad. A rewarded one pays when its time is up; any other cannot be closed before.</summary>
public sealed class AdCard : Card
{
    public bool IsRewarded;
    public AdLink Link = null!;
    public Image Progress = null!;
    public Label TxtSeconds = null!;
    public SceneObject CloseButton = null!;
    public SceneObject WhilePlaying = null!;
    public SceneObject WhenFinished = null!;

    internal event Action? Earned;

    public bool IsFinished { get; private set; }

    internal void Play(float seconds) => this.StartRoutine(CountDown(seconds));

    private IEnumerator<Wait> CountDown(float seconds)
    {
        Redraw();
        // The ceiling of a positive time is at least 1, so the first pass always writes the label.
        // With 2.3 seconds left it reads 3.
        int shown = 0;
        for (float left = seconds; left > 0; left -= Clock.RealDelta)
        {
            Progress.FillAmount = 1 - left / seconds;
            if (shown != (int)MathF.Ceiling(left))
            {
                shown = (int)MathF.Ceiling(left);
                TxtSeconds.Text = shown.ToString(CultureInfo.InvariantCulture);
            }

            yield return Wait.NextFrame;
        }

        IsFinished = true;
        Redraw();
        if (IsRewarded)
            Earned?.Invoke();
    }

    private void Redraw()
    {
        WhilePlaying.SetActive(!IsFinished);
        WhenFinished.SetActive(IsFinished);
        CloseButton.SetActive(IsFinished || IsRewarded);
    }
}
