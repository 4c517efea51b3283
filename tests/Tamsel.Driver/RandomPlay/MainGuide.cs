/*
 * Answers random play's questions about the main game from the live scene and the saved models,
 * and drives its levels through the GameDriver. Arrange writes a career into the models,
 * EnterLevel picks a level by what is unlocked there, and PlayWell or PlayBadly brings it to a
 * decision. The only state kept here is the level clock's last reading and when it changed, which
 * Oddity updates each time it gets that far.
 */
using Tamsel.MainGame;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.Driver;

/// <summary>The main game, for random play.</summary>
internal sealed class MainGuide(GameDriver game) : IGameGuide
{
    private const float FurthestFromFloor = 4;
    private const float LongestLevel = 100;

    // The first tick comes a second after the start count.
    private const float LongestTick = PopupStartGame.Seconds + 2;

    private static readonly GameType[] Kinds = [GameType.Alphabet, GameType.Generator, GameType.Notes];

    private (ILevelClock, int) _reading;
    private double _lastTick;

    public string MenuScene => RConstants.MenuScene;

    public bool IsInLevel => Scenes.ActiveName is RConstants.GameScene or RConstants.GameMonsterScene;

    /// <summary>
    /// Reads the level manager, which exists only in a level, so callers must know that they are in
    /// one; HandOver compares the scene first.
    /// </summary>
    public bool IsDecided => Manager.IsEndGame || Scenes.Find<UI_BossAlphabet>() is { Panel.IsActive: true };

    public string Document => JsonUtils.ExportDataString(RZubSave.ZubConfig);

    /// <summary>
    /// Tallies may only rise, so the boss's health is negated: a fall from 10 to 9 counts as a rise
    /// from -10 to -9.
    /// </summary>
    public Progress Progress => new(
        new() { ["coins"] = RGameModels.GetData.Coin, ["diamonds"] = RGameModels.GetData.Diamond },
        [
            .. RSkinModels.GetData.Owners.Where(hat => hat.IsClaim).Select(hat => $"hat {hat.Id}"),
            .. RBodyModels.GetData.Owners.Where(body => body.IsClaim).Select(body => $"body {body.Id}"),
            .. AlphabetModels.GetData.LevelOwners.Select(kind => $"kind {kind}"),
            .. LevelModels.GetData.LevelOwners.Select(rainbow => $"rainbow {rainbow.Level}"),
        ],
        new(Kinds.Select(kind => KeyValuePair.Create($"{kind} items", AlphabetModels.GetAlphabetOwner(kind)?.Amount ?? 0)))
        {
            ["plays"] = LevelModels.GetData.NumberPlay,
            ["hits on the boss"] = -AlphabetModels.GetData.BossHealth,
        });

    private static ILevelManager Manager => Scenes.Find<ILevelManager>()!;

    public void Arrange(Career career, Dice dice)
    {
        if (career == Career.Fresh)
            return;

        bool isRich = career == Career.Rich;
        LevelModels.GetData.NumberPlay = isRich ? dice.Range(0, 4) : dice.Range(4, 200);
        RGameModels.SetCoin(isRich ? 5_000_000 : dice.Range(0, 20_000));
        RGameModels.SetDiamond(isRich ? 500 : dice.Range(0, 20));
        if (isRich)
            return;

        foreach (var kind in Kinds)
        {
            if (!AlphabetModels.IsUnLockLevel(kind))
                AlphabetModels.UnlockLevel(kind);

            // The upper bound lies beyond the list's length, so a career can also have won more
            // often than the kind has entries.
            for (int wins = dice.Range(1, AlphabetModels.GetList(kind).Count + 3); wins > 0; wins--)
            {
                AlphabetModels.SetMaxLevel(kind);
                AlphabetModels.UpdateBossHealth();
            }
        }

        // Unlocks from a random rainbow up to the sixth: a roll of 3 gives 3, 4, 5 and 6.
        for (int rainbow = dice.Range(1, 4); rainbow <= 6; rainbow++)
            LevelModels.UnlockLevel(rainbow);

        RGameModels.SetName("Ada");
        RSkinModels.Buy(dice.Pick(RSkinModels.DataList).Id);
        RBodyModels.Buy(dice.Pick(RBodyModels.DataList).Id);
    }

    public void EnterLevel(Dice dice)
    {
        // Arrange unlocks nothing above 6, so the range leaves room for locked rolls, which lead
        // to a monster catch or an ordinary level instead.
        int rainbow = dice.Range(1, 13);
        var kind = dice.Pick(Kinds);
        kind = AlphabetModels.IsUnLockLevel(kind) ? kind : GameType.Alphabet;
        if (LevelModels.IsUnlockLevel(rainbow))
            game.EnterRainbow(rainbow);
        else if (dice.Chance(0.3f))
            game.EnterMonsterCatch(kind);
        else
            game.EnterLevel(kind);
    }

    public void PlayWell()
    {
        if (Scenes.ActiveName == RConstants.GameMonsterScene)
            game.CatchRivals();
        else if (RGameModels.IsRainbowLevel)
            game.DeclineBoosters().PlayRainbow();
        else
            game.DeclineBoosters().HuntItems();
    }

    /// <summary>
    /// Gives no input at all and waits for the level to be decided without the player's help.
    /// </summary>
    public void PlayBadly() => game.WaitUntil(() => IsDecided, LongestLevel);

    /// <summary>
    /// A returned text is only a suspicion: TrapWatch objects once the same text has lasted beyond
    /// its patience, and a different text starts the count again.
    /// </summary>
    public string? Oddity()
    {
        bool isPaused = Scenes.Find<RPopupPause>() is { PopupBase.IsShow: true };
        if (Clock.TimeScale != (isPaused ? 0 : 1))
            return $"time runs at {Clock.TimeScale}";

        if (!IsInLevel)
            return null;

        // Thrown rather than returned, so that a single frame of it is a fault. The manager may be
        // read here because the scene was checked above.
        if (isPaused && Manager.IsEndGame)
            throw new FaultException("The level has ended and is paused at once.");

        if (Scenes.Find<PlayerBody>() is { IsDeath: true } && !Manager.IsEndGame && !isPaused)
            return "the player is dead and the level goes on";

        if (Navigation.Sample(ArenaPilot.Position, FurthestFromFloor) is null && !Manager.IsEndGame)
            return "the player is outside the arena";

        // The clock object is part of the reading, so a new level's clock counts as a change even
        // if it shows the same total.
        var reading = (ChosenLevel.Clock, ChosenLevel.Clock.GetTotalTime);
        if (reading != _reading || Manager.IsEndGame)
            (_reading, _lastTick) = (reading, Clock.Time);

        return Clock.Time - _lastTick > LongestTick ? "the level's clock stands still" : null;
    }
}
