namespace Tamsel.Classic;

/// <summary>Sets the speed of its object's animator.</summary>
public sealed class Item_Animator : MonoBase
{
    public float Speed;

    protected override void OnStart()
    {
        if (Speed > 0)
            Require<Animator>().Speed = Speed;
    }
}
