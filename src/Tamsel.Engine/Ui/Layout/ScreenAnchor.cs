namespace Tamsel.Engine;

/// <summary>Keeps its object on an edge or corner of the screen, so that its children are placed from there.</summary>
/// <param name="side">From -1 (left, bottom) to 1 (right, top).</param>
public sealed class ScreenAnchor(Vector2 side) : Component
{
    protected override void OnCreate() => Follow();

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow() => Transform.LocalPosition = new Vector3(side * Ui.Size / 2, 0);
}
