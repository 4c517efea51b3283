using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>The stretches of a player's story inside a level in which they are hunted.</summary>
public static class HuntSteps
{
    private const float LongestLevel = 120;

    public static PlayerBody Player(this GameDriver _) => PlayerManager.Instance.PlayerBody;

    /// <summary>Starts the program straight in a row of the level table, with ads ready to show.</summary>
    /// <param name="earlierPlays">0 makes it a player's first level; from 2 on the monsters are no longer kept away.</param>
    /// <param name="arrange">Changes the saved state through the models, once the splash has loaded it.</param>
    public static GameDriver StartRow(this GameDriver game, int level, int earlierPlays = 0, Action? arrange = null)
    {
        game.LaunchToMainMenu();
        game.WaitForAds();

        var kind = AlphabetModels.GetConfig(level)!.Type;
        if (!AlphabetModels.IsUnLockLevel(kind))
        {
            AlphabetModels.UnlockLevel(kind);
            AlphabetModels.SetMaxLevel(kind);
        }

        AlphabetModels.GameType = kind;
        AlphabetModels.CurrentLevel = AlphabetModels.GetAlphabetOwner(kind)!;
        AlphabetModels.CurrentLevel.Level = level;
        LevelModels.GetData.NumberPlay = earlierPlays;
        arrange?.Invoke();

        Scenes.Load(RConstants.GameScene);
        game.WaitForScene(RConstants.GameScene);
        game.Step(2);
        return game;
    }

    /// <summary>Closes the booster offer, if there is one.</summary>
    public static GameDriver DeclineBoosters(this GameDriver game)
    {
        if (RPopupBooster.Instance.PopupBase.IsShow)
            game.ClickWhenReady("Close");

        game.WaitUntil(() => Controls.IsLive);
        return game;
    }

    /// <summary>Goes for the nearest item, again and again, until the win or the lose popup opens.</summary>
    /// <param name="until">Ends the hunt early.</param>
    /// <param name="hesitation">Frames of every forty in which the keys are let go.</param>
    /// <param name="handicap">Makes it play as a person does, on what it has seen.</param>
    /// <returns>Whether the win popup is open.</returns>
    public static bool HuntItems(
        this GameDriver game, bool isCareful = true, Func<bool>? until = null, int hesitation = 0, PersonHandicap? handicap = null)
    {
        Collectable? item = null;
        Vector3? Goal() => (item = item is { IsCatch: false } ? item : NearestItem(handicap))?.Transform.Position;

        var box = isCareful ? new BoxHabit(game) : null;
        new ArenaPilot(game) { Caution = isCareful ? new() : null, Hesitation = hesitation, Handicap = handicap }
            .Play(Goal, () => IsOver(box) || until?.Invoke() == true, LongestLevel);
        box?.Release();
        return RPopupWin.Instance.PopupBase.IsShow;
    }

    // Asked once before every frame, which makes it the moment to see to the box too.
    private static bool IsOver(BoxHabit? box)
    {
        box?.Step();
        return RGameManager.Instance.IsEndGame;
    }

    /// <summary>The free item nearest the player, of those the handicap has let it notice.</summary>
    internal static Collectable? NearestItem(PersonHandicap? handicap) =>
        handicap is null ? ChosenLevel.NearestItem() : handicap.NearestItem();

    /// <summary>Walks into the first monster of the level, and on until something has happened.</summary>
    public static void RunAtMonster(this GameDriver game, Func<bool> until)
    {
        var monster = Scenes.Find<WalkingMonster>()!.Transform;
        new ArenaPilot(game) { Caution = null }.Play(() => monster.Position, until, LongestLevel);
    }

    /// <summary>Plays the level that has just loaded until it is won, replaying after every loss.</summary>
    /// <returns>How many tries it took.</returns>
    public static int WinLevel(this GameDriver game, int mostTries = 8)
    {
        for (int tries = 1; tries <= mostTries; tries++)
        {
            game.DeclineBoosters();
            if (RGameModels.IsRainbowLevel ? game.PlayRainbow() : game.HuntItems())
                return tries;

            game.ClickWhenReady("Replay");
            game.Step(2);
            game.DismissAd();
            game.Step(2);
        }

        int level = ChosenLevel.Row?.Level ?? RGameModels.GetCurrentLevel;
        throw new DriverException($"Level {level} was not won in {mostTries} tries.");
    }

    /// <summary>Answers whatever lies over a win popup: turns the rating down and takes the free hat.</summary>
    public static void ClearWinPopup(this GameDriver game)
    {
        if (PopupRate.Instance.PopupBase.IsShow)
            game.ClickWhenReady("PopupRate/Close");

        if (RPopupFirstPlayReward.Instance.PopupBase.IsShow)
            game.ClickWhenReady("Wear it");
    }

    /// <summary>Leaves a win popup for the menu without claiming anything.</summary>
    public static void LeaveWinPopup(this GameDriver game)
    {
        game.ClearWinPopup();
        game.ClickWhenReady("No thanks");
        game.WaitForScene(RConstants.MenuScene);
        game.Step(2);
        game.DismissAd();
    }
}
