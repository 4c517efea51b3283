using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>A layer of the interface. What lies below its object is drawn in the order of building.</summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    private static readonly PerRun<List<Canvas>> Running = new(() => []);
    private static readonly PerRun<List<Canvas>> Sorted = new(() => []);

    /// <summary>Higher is nearer the player. Among equals, the one enabled or brought to the front last is nearest.</summary>
    public int SortOrder = sortOrder;

    /// <summary>Switched off on a canvas inside another, it is drawn in its place like any other branch.</summary>
    public bool OverridesSorting = true;

    internal bool IsLayer => IsRunning && OverridesSorting;

    public void BringToFront()
    {
        if (Running.Value.Remove(this))
            Running.Value.Add(this);
    }

    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        var sorted = Sorted.Value;
        sorted.Clear();
        foreach (var canvas in Running.Value)
        {
            if (!canvas.IsLayer)
                continue;

            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder)
                place--;

            sorted.Insert(place, canvas);
        }

        return CollectionsMarshal.AsSpan(sorted);
    }

    /// <summary>Whether a walk down a layer enters this child: other layers and 3D previews are not part of it.</summary>
    internal static bool Includes(SceneObject child) =>
        child.IsActive && !child.Transform.IsIsolated && child.Get<Canvas>() is not { IsLayer: true };

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
