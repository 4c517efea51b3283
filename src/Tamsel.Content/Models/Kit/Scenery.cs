namespace Tamsel.Content;

/// <summary>A builder for all in a level that never moves: it merges the faces into chunks that are culled whole.</summary>
public sealed class Scenery(float chunkSize = 8) : MeshBuilder
{
    /// <summary>Adds the chunks under one new child. See-through, patterned and flowing faces get chunks of their own.</summary>
    /// <param name="finestFar">Faces of fewer square metres are left out of a chunk that is far away.</param>
    public SceneObject AddTo(SceneObject parent, string name = "Scenery", float finestFar = 0)
    {
        var root = parent.AddChild(name);
        foreach (var chunk in AllFaces.GroupBy(face => (ChunkOf(face.Corner), face.IsTranslucent, face.HasPattern, face.Flow)))
        {
            root.Add(new MeshRenderer(Build(chunk))
            {
                FarMesh = chunk.Any(face => face.Area < finestFar) ? Build(chunk.Where(face => face.Area >= finestFar)) : null,
                Material = Material.Plain with { Flow = chunk.Key.Flow },
            });
        }

        return root;
    }

    private (int X, int Z) ChunkOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / chunkSize), (int)MathF.Floor(point.Z / chunkSize));
}
