namespace Tamsel.Engine;

/// <summary>Searches up and down the scene tree. Searches downward go depth first, in the order of building.</summary>
public static class SceneSearch
{
    /// <summary>The nearest component of a type on the object or above it.</summary>
    public static T? FindAbove<T>(this SceneObject start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of a type on the object or below it.</summary>
    public static T? FindBelow<T>(this SceneObject start, bool includeInactive = false) where T : class
    {
        if (start.Get<T>() is { } own)
            return own;

        foreach (var child in start.Children)
        {
            if ((includeInactive || child.IsActive) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAllBelow<T>(this SceneObject start, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(start, includeInactive, found);
        return found;
    }

    /// <summary>The first object of a name below this one, active or not.</summary>
    public static SceneObject? FindChild(this SceneObject start, string name)
    {
        foreach (var child in start.Children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether the object is the other one or lies below it.</summary>
    public static bool IsWithin(this SceneObject start, SceneObject ancestor) =>
        start == ancestor || (start.Parent?.IsWithin(ancestor) ?? false);

    public static void SetActive(this List<SceneObject> objects, bool isActive)
    {
        foreach (var item in objects)
            item.SetActive(isActive);
    }

    private static void Collect<T>(SceneObject node, bool includeInactive, List<T> found) where T : class
    {
        foreach (var component in node.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in node.Children)
        {
            if (includeInactive || child.IsActive)
                Collect(child, includeInactive, found);
        }
    }
}
