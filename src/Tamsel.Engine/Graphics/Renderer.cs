namespace Tamsel.Engine;

/// <summary>A component that shows something in 3D while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Stage _stage = null!;

    /// <summary>False inside a preview, where there is no physics to ask.</summary>
    protected bool IsInWorld => _stage == Stage.World;

    internal int Slot { get; set; }

    /// <summary>Says what to draw. It changes nothing in the game, which runs the same with and without a window.</summary>
    public abstract void Draw(DrawQueue queue);

    protected override void OnEnable()
    {
        _stage = Owner.FindAbove<Preview>()?.Stage ?? Stage.World;
        _stage.Add(this);
    }

    protected override void OnDisable() => _stage.Remove(this);
}
