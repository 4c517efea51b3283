namespace Tamsel.Engine;

/// <summary>Things that are drawn together under one sky: the world, or the contents of a preview.</summary>
public sealed class Stage
{
    private static readonly PerRun<Stage> WorldStage = new(() => new Stage());

    private readonly List<Renderer> _renderers = [];

    public static Stage World => WorldStage.Value;

    /// <summary>Every scene that shows the world sets this as it is built or started.</summary>
    public Sky Sky { get; set; } = new();

    public void Draw(DrawQueue queue)
    {
        foreach (var renderer in _renderers)
        {
            try
            {
                queue.Drawing(renderer);
                renderer.Draw(queue);
            }
            catch (Exception exception)
            {
                renderer.ReportFault(exception);
            }
        }

        queue.End();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        _renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
