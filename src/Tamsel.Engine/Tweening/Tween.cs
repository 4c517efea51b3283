namespace Tamsel.Engine;

/// <summary>A value that changes over time. It plays from the moment it is made and ends with its target.</summary>
public sealed class Tween
{
    private const double Tolerance = 1e-5;

    private readonly float _duration;
    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private Action? _completed;
    private Ease _ease;
    private Looping _looping;
    private float _delay;
    private double _elapsed;
    private bool _hasBegun;
    private bool _isRealTime;

    /// <param name="apply">Takes the eased share of the way, from 0 to 1.</param>
    /// <param name="begin">Reads the starting value, once the delay has passed.</param>
    public Tween(SceneObject target, float duration, Action<float> apply, Action? begin = null)
    {
        (Target, _duration, _apply, _begin) = (target, duration, apply, begin);
        Tweens.Add(this);
    }

    public SceneObject Target { get; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Looped(Looping looping)
    {
        _looping = looping;
        return this;
    }

    /// <summary>Lets it run while game time stands still.</summary>
    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    /// <summary>Adds something to do on completion. A killed tween never completes.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void Kill() => IsAlive = false;

    /// <summary>The eased share of the way after some more seconds of play, for whoever must plan ahead of it.</summary>
    public float ProgressIn(float seconds) => ProgressAt(_elapsed + (IsPaused ? 0 : seconds) - _delay);

    internal void Advance()
    {
        if (Target.IsDestroyed)
            Kill();

        if (!IsAlive || IsPaused)
            return;

        _elapsed += _isRealTime ? Clock.RealDelta : Clock.Delta;
        double time = _elapsed - _delay;
        if (time < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            _begin?.Invoke();
        }

        bool isDone = _looping == Looping.Once && time >= _duration - Tolerance;
        _apply(isDone ? 1 : ProgressAt(time));
        if (isDone && IsAlive)
        {
            IsAlive = false;
            _completed?.Invoke();
        }
    }

    private float ProgressAt(double time)
    {
        double laps = _duration > 0 ? Math.Max(0, time) / _duration : 1;
        return _ease.Apply((float)(_looping switch
        {
            Looping.Restart => laps % 1,
            Looping.Yoyo => 1 - Math.Abs(laps % 2 - 1),
            _ => Math.Min(laps, 1),
        }));
    }
}
