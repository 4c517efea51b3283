/*
 * Compares the saved level count with its target and leaves the claim check to ChallengeModels,
 * while the base class handles the click and refreshes.
 */
namespace Tamsel.Classic;

/// <summary>The row of the challenge to lose no life.</summary>
public sealed class ChallengeThreeSlot : ChallengeSlot
{
    public Label TxtLevel = null!;

    public override void Config()
    {
        var (terms, owner) = (ChallengeModels.CThree, ChallengeModels.GetData().OwnerThree);
        ShowCount(TxtLevel, owner.TotalLevel, terms.TotalLevel);
        ShowState(terms.Description, owner.IsClaim, ChallengeModels.IsCanClaimChallengeThree);
    }

    protected override void Claim() => ChallengeModels.ClaimChallengeThree();
}
