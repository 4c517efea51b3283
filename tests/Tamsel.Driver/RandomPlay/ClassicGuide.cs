/*
 * Adapts the classic game to random play: it sets up a saved state, enters a level from the menu,
 * plays it to win or to lose, and reports progress and oddities. It keeps no state of its own
 * beyond the driver it is given; everything is read from or written to the game's static models,
 * the save and the loaded scene. So Arrange has to come before EnterLevel for its unlocked level
 * to count, and the members that judge a level look up objects that must exist in the scene at
 * that moment.
 */
using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>The classic game, for random play.</summary>
internal sealed class ClassicGuide(GameDriver game) : IGameGuide
{
    private const float DeepestFall = -200;

    public string MenuScene => Constants.MenuScene;

    public bool IsInLevel => Scenes.ActiveName == Constants.GameScene;

    /// <summary>
    /// The recorded win is tested first, so the popup is searched for only while there is none.
    /// That search needs a scene holding a PopupWin, which is why Oddity checks IsInLevel
    /// beforehand.
    /// </summary>
    public bool IsDecided => Autopilot.HasWon || Scenes.Find<PopupWin>()!.PopupBase.IsShow;

    public string Document => JsonUtils.ExportDataString(ZubSave.ZubConfig);

    /// <summary>
    /// An empty leaderboard gives zero points through DefaultIfEmpty, where Max alone would throw.
    /// </summary>
    public Progress Progress => new(
        new() { ["gold"] = GameModels.GetData().Money },
        [
            .. SkinModels.GetData().Owners.Where(skin => skin.IsClaim).Select(skin => $"skin {skin.Id}"),
            .. SkinMonsterModels.GetData().Owners.Where(skin => skin.IsClaim).Select(skin => $"skin of {skin.MonsterType}"),
            .. AnimalModels.GetData().Owners.Select(pet => $"pet {pet}"),
            .. DailyRewardModels.GetData().Owners.Where(day => day.IsClaim).Select(day => $"day {day.Day}"),
        ],
        new()
        {
            ["highest level"] = GameModels.GetData().MaxLevel,
            ["eyes"] = GameModels.GetData().EnderEyeAmount,
            ["day"] = DailyRewardModels.GetData().DayIndex,
            ["chests"] = ChallengeModels.GetData().OwnerTwo.TotalChest,
            ["flawless levels"] = ChallengeModels.GetData().OwnerThree.TotalLevel,
            ["points"] = GameModels.GetData().Leaderboards.Select(entry => entry.Point).DefaultIfEmpty().Max(),
        });

    public void Arrange(Career career, Dice dice)
    {
        if (career == Career.Fresh)
            return;

        bool isRich = career == Career.Rich;
        int level = dice.Pick(ClassicLevels.All).Number;
        // Drawing the dragon's row unlocks up to MaxLevel, as does a 15 percent chance on any
        // other row.
        ClassicSteps.Unlock(level == LevelRow.Dragon || dice.Chance(0.15f) ? Constants.MaxLevel : level);
        GameModels.SetMoney(isRich ? 5_000_000 : dice.Range(0, 20_000));
        if (isRich)
            return;

        GameModels.GetData().EnderEyeAmount = dice.Range(0, 14);
        GameModels.EquipCharacter(dice.Pick(Enum.GetValues<GameEnum.MonsterType>()));
        SkinMonsterModels.Buy(dice.Pick(SkinMonsterModels.DataList).MonsterType);
        DailyRewardModels.NextDay();
        DailyRewardModels.Claim(1);
        ZubSave.SetCameraView(dice.Range(0, 2));
        // The countdown value is itself the amount passed on: a draw of 3 feeds in 3, then 2, then
        // 1.
        for (int won = dice.Range(1, 25); won > 0; won--)
        {
            ChallengeModels.UpdateChallengeOne(ChallengeModels.COne.TotalTime, won);
            ChallengeModels.UpdateChallengeTwo(1, won);
            ChallengeModels.UpdateChallengeThree(won);
            GameModels.AddLeaderboard(dice.Range(0, Constants.NumberMonster), won, won);
        }
    }

    public void EnterLevel(Dice dice)
    {
        if (GameModels.IsEndLevel && dice.Chance(0.6f) && Scenes.Find<UI_ButtonElderDragon>() is { } gate)
            game.Click(gate.Owner);
        else
            game.ClickWhenReady("Start");

        game.WaitForLevel();
    }

    public void PlayWell() => game.WinClassicLevel();

    public void PlayBadly()
    {
        var steering = new Steering(game);
        while (!UI_Heart.Instance.IsDeath)
        {
            if (game.CanClick("RESPAWN"))
                game.Click("RESPAWN");

            // The heading shifts by 20 degrees each whole second and by 100 with each heart lost,
            // so the hero doesn't keep pushing one way: 3 hearts at second 7 give 440.
            steering.Run(Maths.Heading(100 * UI_Heart.Instance.GetTotalHeart() + 20 * (int)Clock.Time));
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Throws for states that contradict each other, but only returns a description for those that
    /// may be passing, leaving the caller to judge them.
    /// </summary>
    public string? Oddity()
    {
        if (Clock.TimeScale != 1)
            return $"time runs at {Clock.TimeScale}";

        if (!IsInLevel)
            return null;

        var hero = SteveController.Instance;
        bool isMourned = PopupDied.Instance.PopupBase.IsShow || PopupReborn.Instance.PopupBase.IsShow;
        if (isMourned && (!hero.IsDeath || IsDecided))
            throw new FaultException("A hero who lives or has won is offered another life.");

        if (!hero.IsDeath && IsDecided)
            throw new FaultException("The level is won, and the hero plays on.");

        if (hero.IsDeath && !Coverage.OpenPopups().Any())
            return "the hero is out of play and no popup comes";

        return !hero.IsDeath && hero.Body.Position.Y < DeepestFall ? "the hero falls for ever" : null;
    }
}
