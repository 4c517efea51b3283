namespace Tamsel.Engine;

/// <summary>Draws the labels and images below its object in the world, readable by a camera looking along their +z.</summary>
public sealed class WorldCanvas : Renderer
{
    private const float DrawDistance = 60;

    public override void Draw(DrawQueue queue)
    {
        if (Vector3.Distance(Transform.Position, queue.Viewpoint.Eye) <= DrawDistance)
            UiPainter.InWorld(queue.Signs).PaintBranch(Owner);
    }
}
