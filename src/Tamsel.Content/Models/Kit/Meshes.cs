namespace Tamsel.Content;

/// <summary>Builds meshes once and puts them on objects.</summary>
public static class Meshes
{
    private static readonly Dictionary<string, Mesh> Built = [];

    public static Mesh Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>The mesh known by a key, drawn the first time it is asked for. The key must name all that varies.</summary>
    public static Mesh Cached(string key, Action<MeshBuilder> draw)
    {
        if (!Built.TryGetValue(key, out var mesh))
            Built[key] = mesh = Of(draw);
        return mesh;
    }

    /// <summary>Makes a sleeping object that shows a cached mesh, spotlit like a figure, and is named by its key.</summary>
    public static SceneObject Model(string key, Action<MeshBuilder> draw)
    {
        var model = new SceneObject(key);
        model.Add(new MeshRenderer(Cached(key, draw)) { IsSpotlit = true });
        return model;
    }

    /// <summary>Makes a child that shows a mesh.</summary>
    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Vector3 position = default)
    {
        var child = parent.AddChild(name, position);
        child.Add(new MeshRenderer(mesh));
        return child;
    }

    /// <summary>Sets an object's local placement and hands it back.</summary>
    public static SceneObject Placed(this SceneObject model, Vector3 position, float yaw = 0, float scale = 1)
    {
        model.Transform.LocalPosition = position;
        model.Transform.LocalRotation = Maths.Euler(0, yaw, 0);
        model.Transform.LocalScale = new Vector3(scale);
        return model;
    }
}
