/*
 * Calls components phase by phase. Add queues one that has not started and lists it under each
 * phase its type overrides, and Run empties that queue before it calls the phase's members. Which
 * phases a type overrides is found by reflection once and then cached per type.
 */
using System.Reflection;

namespace Tamsel.Engine;

/// <summary>Keeps, for each phase of the frame, the enabled components that have something to do in it.</summary>
internal sealed class Scheduler
{
    private static readonly PerRun<Scheduler> Instance = new(() => new Scheduler());
    private static readonly Dictionary<Type, FramePhase[]> PhasesByType = [];

    private readonly Queue<Component> _unstarted = [];
    private readonly List<Component?>[] _members = [[], [], [], []];

    public static Scheduler Current => Instance.Value;

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Enqueue(component);

        foreach (var phase in PhasesOf(component.GetType()))
            _members[(int)phase].Add(component);
    }

    // A removal leaves a gap, so that it is safe in the middle of a phase.
    public void Remove(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
        {
            var members = _members[(int)phase];
            // LastIndexOf gives -1 for a component that was never added, and the indexer then
            // throws.
            members[members.LastIndexOf(component)] = null;
        }
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(FramePhase phase)
    {
        StartPending();
        var members = _members[(int)phase];
        // The count is fixed first, so a component added during the phase waits for the next run;
        // closing gaps before the loop ends would shift the indices.
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Run(phase);

        members.RemoveAll(static member => member is null);
    }

    private static FramePhase[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = FindOverriddenPhases(type);

        return phases;
    }

    /// <summary>
    /// For LateUpdate this looks up OnLateUpdate; an override inherited from a class below
    /// Component counts too.
    /// </summary>
    private static bool Overrides(Type type, FramePhase phase) =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private static FramePhase[] FindOverriddenPhases(Type type) =>
        Array.FindAll(Enum.GetValues<FramePhase>(), phase => Overrides(type, phase));
}
