namespace Tamsel.Engine;

/// <summary>Keeps the children that are switched on side by side around its middle, so that hiding one leaves no gap.</summary>
/// <param name="pitch">From the middle of one child to the middle of the next.</param>
public sealed class UiRow(float pitch) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        int shown = 0;
        foreach (var child in Owner.Children)
            shown += child.IsActive ? 1 : 0;

        float x = -pitch * (shown - 1) / 2;
        foreach (var child in Owner.Children)
        {
            if (!child.IsActive)
                continue;

            child.Transform.LocalPosition = child.Transform.LocalPosition with { X = x };
            x += pitch;
        }
    }
}
