namespace Tamsel.Engine;

/// <summary>The scenes of the game by name, the one that is loaded, and the objects that outlive it.</summary>
public static class Scenes
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>Raised after the old scene is gone and before the new one is built.</summary>
    public static event Action? Unloaded
    {
        add => Current.Value.Unloaded += value;
        remove => Current.Value.Unloaded -= value;
    }

    /// <summary>The root of the loaded scene. It carries the scene's name.</summary>
    public static SceneObject Root => Current.Value.Root;

    /// <summary>The root of the objects that survive scene loads.</summary>
    public static SceneObject Persistent => Current.Value.Persistent;

    public static string ActiveName => Root.Name;

    /// <summary>True from a request to load until the end of that frame. The old scene takes no clicks meanwhile.</summary>
    public static bool IsLoadPending => Current.Value.Pending is not null;

    /// <summary>Names a scene. <paramref name="build"/> fills the sleeping root, which then wakes as a whole.</summary>
    public static void Register(string name, Action<SceneObject> build) => Current.Value.Builders[name] = build;

    /// <summary>Replaces the scene at the end of the frame. The first request of a frame holds.</summary>
    public static void Load(string name)
    {
        if (!Current.Value.Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        Current.Value.Pending ??= name;
    }

    public static void KeepAcrossLoads(SceneObject item) => Persistent.AddChild(item);

    /// <summary>The first component of a type on an active object, created yet or not. Survivors are searched first.</summary>
    public static T? Find<T>() where T : class => Persistent.FindBelow<T>() ?? Root.FindBelow<T>();

    public static List<T> FindAll<T>() where T : class => [.. Persistent.FindAllBelow<T>(), .. Root.FindAllBelow<T>()];

    internal static void FinishPendingLoad()
    {
        var state = Current.Value;
        if (state.Pending is not { } name)
            return;

        state.Root.Destroy();
        state.Unloaded?.Invoke();
        state.Pending = null;

        Log.Info($"Loading {name}");
        state.Root = new SceneObject(name);
        state.Builders[name](state.Root);
        state.Root.WakeAsRoot();

        // The first picture of a scene already shows it started, with its cameras in place.
        Scheduler.Current.Run(FramePhase.LateUpdate);
    }

    internal static void DestroyAll()
    {
        Root.Destroy();
        Persistent.Destroy();
    }

    private static SceneObject AwakeRoot(string name)
    {
        var root = new SceneObject(name);
        root.WakeAsRoot();
        return root;
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action<SceneObject>> Builders = [];
        public readonly SceneObject Persistent = AwakeRoot("(persistent)");
        public SceneObject Root = AwakeRoot("(no scene)");
        public string? Pending;
        public Action? Unloaded;
    }
}
