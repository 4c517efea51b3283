namespace Tamsel.Engine;

/// <summary>Answers what lies under a point of the screen, and what a player can see and reach. Points are in units.</summary>
public static class UiPicker
{
    // The middle, then towards each side: enough to find the free part of a half-covered button.
    private static readonly Vector2[] Probes = [new(0, 0), new(-0.35f, 0), new(0.35f, 0), new(0, 0.35f), new(0, -0.35f)];

    /// <summary>The object that a pointer at this point would work, or null when nothing there takes input now.</summary>
    public static SceneObject? TargetAt(Vector2 point)
    {
        if (Scenes.IsLoadPending
            || Find(point, null, static (area, _) => area.BlocksPointer || IsTarget(area.Owner)) is not { } hit)
            return null;

        SceneObject? target = null;
        for (var item = hit.Owner; item is not null; item = item.Parent)
        {
            if (IsShut(item))
                return null;

            if (target is null && IsTarget(item))
                target = item;
        }

        return target;
    }

    /// <summary>A point on the screen at which a pointer would reach this object, if there is one.</summary>
    public static Vector2? PointOf(SceneObject target)
    {
        if (!target.IsActiveInScene || target.Get<UiRect>() is not { } area)
            return null;

        var onScreen = area.OnScreen;
        foreach (var probe in Probes)
        {
            var point = onScreen.Center + probe * onScreen.Size;
            if (TargetAt(point) == target)
                return point;
        }

        return null;
    }

    /// <summary>Whether the middle of an area is on screen, not scrolled away and behind no panel or dimmer.</summary>
    public static bool IsInSight(UiRect area) =>
        Find(area.OnScreen.Center, area, static (other, sought) => other == sought || other.BlocksPointer) == area;

    /// <summary>Whether no modal layer lies over an area that fills the screen.</summary>
    internal static bool IsUncovered(UiRect area) =>
        Find(Vector2.Zero, area, static (other, sought) => other == sought || other.IsModal) == area;

    /// <summary>The place of an object's layer, counted from the back.</summary>
    internal static int DepthOf(SceneObject item)
    {
        var layers = Canvas.BackToFront();
        for (var above = item; above is not null; above = above.Parent)
        {
            for (int depth = 0; depth < layers.Length; depth++)
            {
                if (layers[depth].Owner == above)
                    return depth;
            }
        }

        return -1;
    }

    private static UiRect? Find(Vector2 point, UiRect? sought, Func<UiRect, UiRect?, bool> counts)
    {
        if (!Rect.Around(Vector2.Zero, Ui.Size).Contains(point))
            return null;

        var layers = Canvas.BackToFront();
        for (int i = layers.Length - 1; i >= 0; i--)
        {
            if (FindIn(layers[i].Owner, point, sought, counts) is { } found)
                return found;
        }

        return null;
    }

    private static UiRect? FindIn(SceneObject item, Vector2 point, UiRect? sought, Func<UiRect, UiRect?, bool> counts)
    {
        if (item.Get<ScrollView>() is { } scroll && !scroll.Window.Contains(point))
            return null;

        var children = item.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.Includes(children[i]) && FindIn(children[i], point, sought, counts) is { } found)
                return found;
        }

        return item.Get<UiRect>() is { } area && counts(area, sought) && area.Contains(point) ? area : null;
    }

    private static bool IsTarget(SceneObject item)
    {
        foreach (var component in item.Components)
        {
            if (component is IPointerHandler && component.IsRunning)
                return true;
        }

        return false;
    }

    private static bool IsShut(SceneObject item)
    {
        foreach (var component in item.Components)
        {
            if (component is IInputGate { TakesInput: false })
                return true;
        }

        return false;
    }
}
