/*
 * Keeps three independent on/off switches as integer preferences. A stored 1 means on, and any
 * other number reads as off. The setters write straight to Preferences without touching the saved
 * document, and the rating answer can only be set here, not withdrawn.
 */
namespace Tamsel;

/// <summary>Switches that both games keep as preferences.</summary>
public static class GameSave
{
    private const string RatingKey = "rating";
    private const string BloodKey = "setting_blood";
    private const string SlowMotionKey = "setting_slow_motion";

    /// <summary>The player has answered the rating popup.</summary>
    public static bool IsRate => Preferences.GetInt(RatingKey) == 1;

    public static bool IsBloodOn => Preferences.GetInt(BloodKey) == 1;

    public static bool IsSlowMotion => Preferences.GetInt(SlowMotionKey) == 1;

    public static void Rate() => Preferences.SetInt(RatingKey, 1);

    public static void BloodOn() => Preferences.SetInt(BloodKey, 1);

    public static void BloodOff() => Preferences.SetInt(BloodKey, 0);

    public static void SlowMotionOn() => Preferences.SetInt(SlowMotionKey, 1);

    public static void SlowMotionOff() => Preferences.SetInt(SlowMotionKey, 0);
}
