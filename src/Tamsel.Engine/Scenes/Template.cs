namespace Tamsel.Engine;

/// <summary>A recipe for an object that is made while a scene runs.</summary>
/// <param name="build">Fills a new, sleeping object.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes an instance that sleeps until it is put into the scene.</summary>
    public SceneObject Build()
    {
        var instance = new SceneObject(name);
        build(instance);
        return instance;
    }

    /// <summary>Makes an instance under the scene's root. Its components are created before this returns.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        instance.Transform.Place(position, rotation);
        return Scenes.Root.AddChild(instance);
    }

    public SceneObject Instantiate(Vector3 position) => Instantiate(position, Quaternion.Identity);
}
