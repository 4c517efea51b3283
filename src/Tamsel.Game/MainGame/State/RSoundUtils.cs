/*
 * Turns each cue into a clip name and passes it to the current SoundManager, with music and
 * effects going through separate calls. Callers need no check of their own, because both private
 * helpers skip the call when there is no manager.
 */
namespace Tamsel.MainGame;

/// <summary>The main game's music and sound cues. A scene without a manager stays silent.</summary>
public static class RSoundUtils
{
    private const int GamePlayTunes = 3;
    private const int Screams = 2;

    public static void Menu() => PlayMusic("mfx_menu");

    /// <summary>
    /// The number becomes part of the clip name, so 1 gives "mfx_gameplay_1". It is drawn before
    /// the manager is looked up, even when nothing will play.
    /// </summary>
    public static void GamePlay() => PlayMusic($"mfx_gameplay_{Rng.Range(0, GamePlayTunes)}");

    public static void BlueScream() => Play($"sfx_blue_scream_{Rng.Range(0, Screams)}");

    public static void ClaimItem() => Play("sfx_claim_item");

    public static void PutItem() => Play("sfx_put_item");

    public static void Kill() => Play("sfx_kill");

    public static void GreenFootStep() => Play("sfx_green_footstep");

    public static void OrangeRun() => Play("sfx_orange_run");

    public static void Win() => Play("sfx_win");

    public static void OpenDoor() => Play("sfx_open_door");

    public static void Lose() => Play("sfx_lose");

    public static void CountDown() => Play("sfx_countdown");

    public static void Cardboard() => Play("sfx_cardboard");

    public static void FinalMatch() => Play("sfx_final_match");

    private static void PlayMusic(string name) => SoundManager.Current?.PlayMusic(name);

    private static void Play(string name) => SoundManager.Current?.PlaySound(name);
}
