using Tamsel.Platform;

namespace Tamsel;

/// <summary>Signs the player in to the platform's game service. The games keep no leaderboards or achievements there.</summary>
public sealed class GPSManager : SingletonGame<GPSManager>
{
    public bool IsActive;
    public bool IsAuthenticate;
    public List<string> LeaderBoards = [];

    /// <summary>Calls back on success only.</summary>
    public void Authenticate(Action? callback) => PlatformServices.Current.GameService.SignIn(isSignedIn =>
    {
        if (isSignedIn)
            callback?.Invoke();
    });

    public void AuthenticateAndShowLeaderBoard() { }

    public void ShowLeaderBoard(string leaderBoard) { }

    public void ShowAllLeaderBoard() { }

    public void UnLockAchievement(string achievement, Action? callBackSuccess) { }

    public void ShowAchievementUI() { }

    public void PutScore(long score, string leaderBoard) { }

    public void PutLevel() { }
}
