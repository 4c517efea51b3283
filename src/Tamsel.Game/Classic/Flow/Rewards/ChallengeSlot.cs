/*
 * Subclasses supply Config, which fills the row through the Show helpers, and Claim, which records
 * the reward. Config runs on every enabling, so progress made meanwhile appears.
 */
namespace Tamsel.Classic;

/// <summary>The row of a challenge: its task, then its claim button, then the mark that it was claimed.</summary>
public abstract class ChallengeSlot : MonoBase
{
    private static readonly Color Reached = new(0, 1, 0);

    public Label TxtDescription = null!;
    public SceneObject Description = null!;
    public SceneObject ButtonClaim = null!;
    public SceneObject ClaimPanel = null!;

    public abstract void Config();

    /// <summary>
    /// Claim must come first, because the stand, both characters and the row are then refreshed
    /// from the saved state.
    /// </summary>
    public void OnClickClaim() => Reward.ForVideo(AdsRewardID.ChallengeSkin, () =>
    {
        Claim();
        SteveSkinClaimFree.Restock();
        UI_Steve.Instance.ShowByEquip();
        UI_Monster.Instance.SetSkin();
        Config();
        SoundUtils.Buy();
    });

    protected static void ShowCount(Label label, int count, int target) =>
        ShowCounter(label, $"{count}/{target}", count >= target);

    protected static void ShowCounter(Label label, string text, bool isReached)
    {
        label.Text = text;
        // Below the target the label keeps the colour it has.
        if (isReached)
            label.Color = Reached;
    }

    protected abstract void Claim();

    /// <summary>
    /// Exactly one of the three objects is visible, and a claimed challenge wins over a claimable
    /// one.
    /// </summary>
    protected void ShowState(string description, bool isClaimed, bool isCanClaim)
    {
        TxtDescription.Text = description;
        ClaimPanel.SetActive(isClaimed);
        ButtonClaim.SetActive(!isClaimed && isCanClaim);
        Description.SetActive(!isClaimed && !isCanClaim);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Config();
    }
}
