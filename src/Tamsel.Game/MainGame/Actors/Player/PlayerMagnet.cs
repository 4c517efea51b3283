namespace Tamsel.MainGame;

/// <summary>The booster that draws nearby items to the player for the rest of the level.</summary>
public sealed class PlayerMagnet : MonoBase
{
    public float Radius;
    public Layers Mask;

    private bool _isMagnet;

    public void ActiveMagnet() => _isMagnet = true;

    protected override void OnUpdate()
    {
        if (!_isMagnet)
            return;

        foreach (var collider in Sensing.Within(this, Radius, Mask))
        {
            if (collider.Get<Collectable>() is { } item)
                item.IsMagnet = true;
        }
    }
}
