/*
 * The first overload builds the object, names it and places it in the scene; the other two call it
 * and pass on its null.
 */
namespace Tamsel;

/// <summary>Makes objects from the templates that the resources hold. A path without a template makes nothing.</summary>
public static class PrefapUtils
{
    public static SceneObject? LoadPrefab(string path, bool setActive, Transform? parent)
    {
        if (Resources.FindTemplate(path) is not { } template)
            return null;

        var instance = template.Build();
        // The last part of the path becomes the name: "Popups/Shop/" gives "Shop".
        instance.Name = path.TrimEnd('/').Split('/')[^1];
        Scenes.Root.AddChild(instance).SetActive(setActive);
        if (parent is not null)
            instance.Reparent(parent.Owner);

        return instance;
    }

    public static SceneObject? LoadPrefab(string path, bool setActive, Transform? parent, float scale, Vector3 position)
    {
        if (LoadPrefab(path, setActive, parent) is not { } instance)
            return null;

        instance.Transform.LocalScale = new Vector3(scale);
        instance.Transform.Position = position;
        return instance;
    }

    /// <summary>
    /// Null also comes back when the built object has no T, and the object then stays in the scene.
    /// </summary>
    public static T? LoadPrefab<T>(string path, bool setActive, Transform? parent) where T : class =>
        LoadPrefab(path, setActive, parent)?.Get<T>();
}
