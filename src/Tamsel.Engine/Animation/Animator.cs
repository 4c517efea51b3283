namespace Tamsel.Engine;

/// <summary>Plays the states of a controller on a figure, fading from one to the next.</summary>
public sealed class Animator(Figure figure, AnimationController controller) : Component
{
    private const float FadeSeconds = 0.12f;

    private readonly HashSet<string> _bools = [];
    private readonly Dictionary<string, Action> _listeners = [];
    private readonly Pose _pose = new(figure.Skeleton);
    private readonly Pose _fadingPose = new(figure.Skeleton);

    // The looping state goes on beneath a state that plays once, which is how that one finds its way back.
    private string _loopState = controller.First;
    private AnimationClip? _loop;
    private float _loopPhase;
    private string? _onceState;
    private float _oncePhase;
    private float _fade;

    public float Speed = 1;

    public Figure Figure => figure;

    public AnimationController Controller => controller;

    public string State => _onceState ?? _loopState;

    /// <summary>Goes to a state. The state that is playing is not restarted.</summary>
    public void Play(string state)
    {
        if (state != State)
            Enter(state);
    }

    /// <summary>Starts the state of that name afresh, unless one that holds its last pose is playing.</summary>
    public void SetTrigger(string name)
    {
        if (_onceState is null || Controller.ClipOf(_onceState).End != ClipEnd.Hold)
            Enter(name);
    }

    public void SetBool(string name, bool value)
    {
        if (value)
            _bools.Add(name);
        else
            _bools.Remove(name);
    }

    public bool GetBool(string name) => _bools.Contains(name);

    /// <summary>Calls an action whenever the playing clip passes an event of that name.</summary>
    public void On(string eventName, Action action) => _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + action;

    protected override void OnUpdate()
    {
        float seconds = Clock.Delta * Speed;
        AdvanceLoop(seconds);
        AdvanceOnce(seconds);

        _pose.Rest();
        if (IsLoopShown)
            _loop!.Motion(_pose, _loopPhase);
        if (_onceState is not null)
            Controller.ClipOf(_onceState).Motion(_pose, _oncePhase);

        _fade = Maths.MoveTowards(_fade, 0, Clock.Delta / FadeSeconds);
        if (_fade > 0)
            _pose.BlendToward(_fadingPose, _fade);
        figure.Take(_pose);
    }

    // A choice follows what the body is doing, so it shows through a passing state: the legs run on while the arms strike.
    private bool IsLoopShown =>
        _onceState is null || (Controller.IsChoice(_loopState) && Controller.ClipOf(_onceState).End == ClipEnd.Return);

    private void Enter(string state)
    {
        if (Controller.ClipOf(state, _bools).End == ClipEnd.Loop)
            (_loopState, _onceState) = (state, null);
        else
            (_onceState, _oncePhase) = (state, 0);
        BeginFade();
    }

    private void BeginFade()
    {
        // Before the first frame there is no pose to fade from.
        _fade = _loop is null ? 0 : 1;
        _fadingPose.CopyFrom(_pose);
    }

    private void AdvanceLoop(float seconds)
    {
        var clip = Controller.ClipOf(_loopState, _bools);
        if (!ReferenceEquals(clip, _loop))
        {
            BeginFade();

            // Figures that wake together must not breathe in step.
            _loopPhase = _loop is null ? Flair.Dice.Range(0f, 1f) : 0;
            _loop = clip;
        }

        float from = _loopPhase, to = from + seconds / clip.Seconds;
        _loopPhase = to % 1;
        if (!IsLoopShown)
            return;
        RaiseEvents(clip, from, to);
        RaiseEvents(clip, from - 1, to - 1);
    }

    private void AdvanceOnce(float seconds)
    {
        if (_onceState is null)
            return;
        var clip = Controller.ClipOf(_onceState);
        float from = _oncePhase;
        _oncePhase = MathF.Min(1, from + seconds / clip.Seconds);
        RaiseEvents(clip, from, _oncePhase);
        if (_oncePhase >= 1 && clip.End == ClipEnd.Return)
            Enter(_loopState);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (phase, name) in clip.Events)
        {
            if (phase >= from && phase < to && _listeners.TryGetValue(name, out var listener))
                listener();
        }
    }
}
