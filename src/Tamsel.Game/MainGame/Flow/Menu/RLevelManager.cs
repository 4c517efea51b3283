namespace Tamsel.MainGame;

/// <summary>Keeps the menu's level slots in step with the diamonds held.</summary>
public sealed class RLevelManager : SingletonGame<RLevelManager>
{
    public List<DiamondSlot> Slots = [];

    public void UpdateLevel()
    {
        foreach (var slot in Slots)
            slot.Config();
    }
}
