namespace Tamsel.MainGame;

/// <summary>A room that burns while its object is switched on.</summary>
public sealed class A_RoomFire : MonoBase, ITimedHazard
{
    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);
}
