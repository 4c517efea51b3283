namespace Tamsel.Engine;

/// <summary>A photograph of a model on a clear ground, taken once by the real renderer: shop pictures and avatars.</summary>
/// <param name="model">Builds the sleeping model; its switched-on renderers are drawn as they stand.</param>
public sealed class ModelTexture(int width, int height, Func<SceneObject> model, Viewpoint viewpoint) : Texture(width, height)
{
    public Viewpoint Viewpoint => viewpoint;

    public void Draw(DrawQueue queue)
    {
        foreach (var renderer in model().FindAllBelow<MeshRenderer>())
        {
            if (renderer.Enabled)
                renderer.Draw(queue);
        }
    }
}
