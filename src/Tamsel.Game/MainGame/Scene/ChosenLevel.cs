namespace Tamsel.MainGame;

/// <summary>What the menu's choice means for the level being played, so that no actor has to ask which scene it is in.</summary>
public static class ChosenLevel
{
    /// <summary>The chosen kind; null in a rainbow level, whatever was played before it.</summary>
    public static A_GameEnum.GameType? Kind => RGameModels.IsRainbowLevel ? null : AlphabetModels.CurrentLevel?.Type;

    public static bool IsMonsterCatch => Kind == A_GameEnum.GameType.AlphabetMonster;

    /// <summary>The row of a letter, generator or notebook level; null in the others.</summary>
    public static AlphabetConfig? Row => Kind is null ? null : AlphabetModels.GetConfig(AlphabetModels.CurrentLevel!.Level);

    public static ILevelClock Clock => IsMonsterCatch ? A_Monster_PanelTime.Instance : UI_PanelTime.Instance;

    /// <summary>Any item for a bot to go for. It may turn out to be taken already.</summary>
    public static Collectable? RandomItem()
    {
        if (RGameModels.IsRainbowLevel)
            return ItemGenerate.Instance.FindItemRandom();

        return IsMonsterCatch ? A_Monster_ItemProcessing.Instance.FindItemRandom1() : A_ItemProcessing.Instance.FindItemRandom1();
    }

    /// <summary>The free item that is nearest to the player.</summary>
    public static Collectable? NearestItem() => RGameModels.IsRainbowLevel
        ? ItemGenerate.Instance.FindItemRandomByDistance()
        : A_ItemProcessing.Instance.FindItemRandom();

    /// <summary>Counts a letter, generator or notebook, whoever took it.</summary>
    public static void CountItem()
    {
        if (IsMonsterCatch)
            A_Monster_Mission.Instance.UpdateAmount();
        else
            A_UI_Mission.Instance.UpdateAmount();
    }

    /// <summary>The entry of a list that holds one thing for each rainbow level, if it has one for the chosen level.</summary>
    public static T? RainbowEntry<T>(IReadOnlyList<T?> perLevel) where T : class =>
        perLevel.ElementAtOrDefault(RGameModels.GetCurrentLevel - 1);
}
