/*
 * Each opening compares the highest level with the threshold and shows either the challenges or
 * the requirement.
 */
namespace Tamsel.Classic;

/// <summary>The three challenges, or what it takes to open them.</summary>
public sealed class PopupChallenges : Popup<PopupChallenges>
{
    public SceneObject PanelContent = null!;
    public SceneObject PanelRequire = null!;
    public Label TxtRequire = null!;

    public override void Show()
    {
        base.Show();
        bool isOpen = GameModels.GetData().MaxLevel >= Constants.ChallengeLevel;
        PanelContent.SetActive(isOpen);
        PanelRequire.SetActive(!isOpen);
        // Reaching a level takes passing the one before: a threshold of 5 would read "PASS LEVEL
        // 4".
        TxtRequire.Text = $"PASS LEVEL {Constants.ChallengeLevel - 1} TO UNLOCK CHALLENGES";
    }
}
