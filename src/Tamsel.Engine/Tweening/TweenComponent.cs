namespace Tamsel.Engine;

/// <summary>A tween that is set up in a scene and plays from its object's start.</summary>
public abstract class TweenComponent : Component
{
    public float Duration = 1;
    public float Delay;
    public Ease Ease = Ease.Linear;
    public Looping Looping = Looping.Yoyo;

    /// <summary>False leaves it waiting for <see cref="Play"/>.</summary>
    public bool PlaysAtStart = true;

    /// <summary>Plays on while game time stands still.</summary>
    public bool IsRealTime;

    public Tween? Tween { get; private set; }

    /// <summary>Begins again with the settings as they are now.</summary>
    public void Restart()
    {
        Tween?.Kill();
        Tween = new Tween(Owner, Duration, Apply).Eased(Ease).Delayed(Delay).Looped(Looping);
        if (IsRealTime)
            Tween.InRealTime();
    }

    public void Play()
    {
        if (Tween is null)
            Restart();
        else
            Tween.Play();
    }

    public void Pause()
    {
        PlaysAtStart = false;
        Tween?.Pause();
    }

    /// <summary>Readies it for another life of a pooled object, whose tweens all ended with the last one.</summary>
    internal void Rewind()
    {
        Tween = null;
        if (HasStarted)
            OnStart();
    }

    protected abstract void Apply(float progress);

    protected override void OnStart()
    {
        if (PlaysAtStart)
            Play();
    }

    protected override void OnDestroy() => Tween?.Kill();
}
