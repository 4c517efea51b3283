namespace Tamsel.Classic;

/// <summary>Where a level begins: it takes the hero there and is the first checkpoint.</summary>
public sealed class Item_Start : MonoBase
{
    public Transform CharacterPosition = null!;

    protected override void OnStart() => SteveController.Instance.SetBeginPosition(CharacterPosition);
}
