namespace Tamsel.MainGame;

/// <summary>An item light enough for the magnet, which is gone once it is taken.</summary>
public abstract class LooseItem : A_ItemBase
{
    protected override void Take()
    {
        ChosenLevel.CountItem();
        PlayClaim();
        SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (IsMagnet)
            FlyToPlayer();
    }
}
