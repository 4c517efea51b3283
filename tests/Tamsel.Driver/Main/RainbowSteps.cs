using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>The stretches of a player's story in the fairground.</summary>
public static class RainbowSteps
{
    private const float LongestLevel = 150;

    // Standing still is safe while the bull is further off than this.
    private const float BullDistance = 11;
    private const float LapRadius = 7;

    // The fairground is open enough to go on working with a chaser not far behind.
    private const float ChaserDistance = 4.5f;

    public static Vector3 Table => Mission.Instance.CurrentMissionTable!.Transform.Position;

    /// <summary>Starts the program, buys a rainbow level in the menu and enters it.</summary>
    public static GameDriver StartRainbow(this GameDriver game, int level, int earlierPlays = 3) => game.LaunchToMainMenu(() =>
    {
        LevelModels.GetData.NumberPlay = earlierPlays;
        RGameModels.SetDiamond(12);
    }).EnterRainbow(level);

    /// <summary>Plays the rainbow level that has loaded until the win or the lose popup opens.</summary>
    /// <param name="until">Ends the play early.</param>
    /// <param name="hesitation">Frames of every forty in which the keys are let go.</param>
    /// <param name="handicap">Makes it play as a person does, on what it has seen.</param>
    /// <returns>Whether the win popup is open.</returns>
    public static bool PlayRainbow(this GameDriver game, Func<bool>? until = null, int hesitation = 0, PersonHandicap? handicap = null)
    {
        var caution = new ArenaCaution { Dread = FairDangers.At, ChaserDistance = ChaserDistance };
        var pilot = new ArenaPilot(game) { Caution = caution, Hesitation = hesitation, Handicap = handicap };
        Func<Vector3?> goal = RGameModels.IsSurvivalLevel ? () => AwayFromBull(handicap) : Errands(handicap);
        pilot.Play(goal, () => RGameManager.Instance.IsEndGame || until?.Invoke() == true, LongestLevel);
        return RPopupWin.Instance.PopupBase.IsShow;
    }

    // It sticks to the item it has chosen: on the way round a fence another is always nearer for a moment.
    private static Func<Vector3?> Errands(PersonHandicap? handicap)
    {
        var load = PlayerManager.Instance.PlayerBody.Require<PlayerCatch>();
        Collectable? item = null;
        return () =>
        {
            item = load.IsFull ? null : item is { IsCatch: false } ? item : HuntSteps.NearestItem(handicap);
            return item?.Transform.Position.Flat() ?? (load.IsHasCatch ? Table : null);
        };
    }

    // Laps of the plaza, the way round that leads away from the bull.
    private static Vector3? AwayFromBull(PersonHandicap? handicap)
    {
        var manager = RainbowMonster_Manager.Instance;
        if (manager.Red is not { } bull || handicap?.Noticed([bull]) is [] || Vector3.Distance(bull.Transform.Position, ArenaPilot.Position) > BullDistance)
            return null;

        var middle = manager.CenterPoint.Position;
        float bearing = (ArenaPilot.Position - middle).Yaw();
        float turn = Maths.DeltaAngle((bull.Transform.Position - middle).Yaw(), bearing) >= 0 ? 40 : -40;
        return middle + Maths.Heading(bearing + turn) * LapRadius;
    }
}
