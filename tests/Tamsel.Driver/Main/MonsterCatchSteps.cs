using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>The stretches of a player's story as the monster.</summary>
public static class MonsterCatchSteps
{
    private const float LongestLevel = 70;

    public static List<RivalAI> Prey => A_Monster_GameManager.Instance.RivalAiList.FindAll(rival => !rival.IsDeath);

    /// <summary>Runs after the nearest bot, again and again, until the win or the lose popup opens.</summary>
    /// <param name="until">Ends the hunt early.</param>
    /// <param name="handicap">Makes it play as a person does, on what it has seen.</param>
    /// <returns>Whether the win popup is open.</returns>
    public static bool CatchRivals(this GameDriver game, Func<bool>? until = null, PersonHandicap? handicap = null)
    {
        new ArenaPilot(game) { Caution = null, Handicap = handicap }.Play(
            () => handicap is null
                ? Prey.MinBy(rival => Vector3.Distance(rival.Transform.Position, ArenaPilot.Position))?.Transform.Position
                : handicap.Nearest(Prey) is { } rival ? handicap.Where(rival) : null,
            () => A_Monster_GameManager.Instance.IsEndGame || until?.Invoke() == true,
            LongestLevel);
        return A_Monster_PopupWin.Instance.PopupBase.IsShow;
    }
}
