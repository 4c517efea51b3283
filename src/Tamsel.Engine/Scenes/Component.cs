namespace Tamsel.Engine;

/// <summary>A piece of behaviour or data on a scene object, called by the engine at fixed moments of its life.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. It runs only while this is on and its object is active in the scene.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
                Sync();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The first component of a type on the same object, or null.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The first component of a type on the same object, which must be there.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    public bool HasTag(string tag) => Owner.Tag == tag;

    /// <summary>Takes this component off its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        this.StopAllRoutines();
        if (_isCreated)
            Call(static component => component.OnDestroy());

        Owner.Forget(this);
    }

    internal void Sync()
    {
        if (!_isCreated && !IsDestroyed && Owner.IsActiveInScene)
        {
            _isCreated = true;
            Call(static component => component.OnCreate());
        }

        bool shouldRun = _enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Current.Add(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Scheduler.Current.Remove(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Call(static component => component.OnStart());
    }

    internal void Run(FramePhase phase) => Call(phase switch
    {
        FramePhase.FixedUpdate => static component => component.OnFixedUpdate(),
        FramePhase.Update => static component => component.OnUpdate(),
        FramePhase.Move => static component => component.OnMove(),
        _ => static component => component.OnLateUpdate(),
    });

    internal void ReportFault(Exception exception) => Log.Fault($"{GetType().Name} on {Owner.Path}", exception);

    /// <summary>Once, when its object first becomes active. Every creation of a scene comes before any start.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step of <see cref="Clock.FixedStep"/> seconds.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens have placed the platforms: the moment for bodies to move among them.</summary>
    protected virtual void OnMove() { }

    /// <summary>After everything has moved: the moment for cameras and whatever follows something else.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }
}
