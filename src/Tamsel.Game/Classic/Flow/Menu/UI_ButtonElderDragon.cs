/*
 * OnStart shows the gate, the dragon and this button only while the dragon is unbeaten. A press
 * starts the dragon level or tells the player what is missing, and in both cases retires the hint
 * hand for good.
 */
namespace Tamsel.Classic;

/// <summary>The gate to the dragon level. It opens once the last level is unlocked, and goes when the dragon is beaten.</summary>
public sealed class UI_ButtonElderDragon : MonoBase, IPointerDownHandler
{
    private const string HandKey = "s_ender_portal_hand";

    public SceneObject Gate = null!;
    public SceneObject Dragon = null!;
    public SceneObject Hand = null!;

    /// <summary>
    /// Only a stored 1 means that the hint was already used.
    /// </summary>
    public static bool IsHandTutorial => Preferences.GetInt(HandKey) == 1;

    public void SaveHandTutorial() => Preferences.SetInt(HandKey, 1);

    public void OnPointerDown()
    {
        SoundUtils.Click();
        if (GameModels.IsEndLevel)
            LoadingManager.PlayDragon();
        else
            PopupConfirm.Instance.Show("MESSAGES", $"PASS {Constants.MaxLevel} LEVEL TO ENTER END PORTAL").HideNo();

        // Saved even when the gate is locked, as the hint only teaches the press.
        SaveHandTutorial();
        Hand.SetActive(false);
    }

    protected override void OnStart()
    {
        bool isWaiting = GameModels.GetData() is { MaxLevel: >= 1, IsPassElderDragon: false };
        Gate.SetActive(isWaiting);
        Dragon.SetActive(isWaiting);
        Hand.SetActive(isWaiting && !IsHandTutorial);
        SetActive(isWaiting);
    }
}
