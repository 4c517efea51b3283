namespace Tamsel.Platform;

/// <summary>A service's full-screen card. The game and its sound stand still for as long as it is open.</summary>
public class Card : Component
{
    internal event Action? Closed;

    public void Close()
    {
        if (IsDestroyed)
            return;

        Owner.Destroy();
        Closed?.Invoke();
    }

    protected override void OnEnable() => Clock.IsSuspended = true;

    protected override void OnDisable() => Clock.IsSuspended = false;
}
