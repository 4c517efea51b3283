namespace Tamsel.MainGame;

/// <summary>The strip of faces on which caught rivals are crossed out.</summary>
public sealed class UI_AvatarManager : SingletonGame<UI_AvatarManager>
{
    public List<RAvatarSlot> Slots = [];

    /// <summary>Called after every catch, with true once every face is crossed out.</summary>
    public Action<bool>? DeathCallback;

    public bool IsEveryoneCaught => Slots.TrueForAll(slot => slot.IsDeath);

    public void Death(int id)
    {
        Slots.Find(slot => slot.Id == id)?.Death();
        DeathCallback?.Invoke(IsEveryoneCaught);
    }
}
