/*
 * Compares the saved chest count with its target; the base class runs the video and then calls
 * Claim to record the reward.
 */
namespace Tamsel.Classic;

/// <summary>The row of the chest challenge.</summary>
public sealed class ChallengeTwoSlot : ChallengeSlot
{
    public Label TxtChest = null!;

    public override void Config()
    {
        var (terms, owner) = (ChallengeModels.CTwo, ChallengeModels.GetData().OwnerTwo);
        ShowCount(TxtChest, owner.TotalChest, terms.TotalChest);
        ShowState(terms.Description, owner.IsClaim, ChallengeModels.IsCanClaimChallengeTwo);
    }

    protected override void Claim() => ChallengeModels.ClaimChallengeTwo();
}
