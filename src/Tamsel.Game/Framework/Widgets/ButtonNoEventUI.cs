namespace Tamsel;

/// <summary>Answers a click with a short shrink and the click cue.</summary>
public sealed class ButtonNoEventUI : Component, IPointerClickHandler
{
    private const float ReleaseDelay = 0.1f;

    public Vector3 Scale = new(0.9f);
    public bool NoSound;

    private Vector3 _currentScale;

    public void OnPointerClick()
    {
        if (!NoSound)
            SoundUtils.Click();

        // The click may have closed the button's popup, and then no routine would bring the scale back.
        if (!IsRunning)
            return;

        Transform.LocalScale = Scale;
        this.RestartRoutine(nameof(Release), Release());
    }

    protected override void OnCreate() => _currentScale = Transform.LocalScale.X < 1 ? Vector3.One : Transform.LocalScale;

    protected override void OnDisable() => Transform.LocalScale = _currentScale;

    // In real time, or a button of the pause popup would stay shrunk.
    private IEnumerator<Wait> Release()
    {
        yield return Wait.RealSeconds(ReleaseDelay);
        Transform.LocalScale = _currentScale;
    }
}
