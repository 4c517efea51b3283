/*
 * Shows play time and passed levels against their targets, while ChallengeModels decides whether
 * the reward can be claimed.
 */
namespace Tamsel.Classic;

/// <summary>The row of the play-time challenge.</summary>
public sealed class ChallengeOneSlot : ChallengeSlot
{
    public Label TxtTimer = null!;
    public Label TxtLevel = null!;

    public override void Config()
    {
        // The total play time is handed over before the record is read, so the row does not show
        // an older figure.
        ChallengeModels.UpdateChallengeOne(GameHandle.Instance.TotalTime, 0);
        var (terms, owner) = (ChallengeModels.COne, ChallengeModels.GetData().OwnerOne);
        ShowCounter(TxtTimer, StringUtils.ConvertSecondTo_M_S(owner.TotalTime), owner.TotalTime >= terms.TotalTime);
        ShowCount(TxtLevel, owner.LevelPassList.Count, terms.NumberLevelPass);
        ShowState(terms.Description, owner.IsClaim, ChallengeModels.IsCanClaimChallengeOne);
    }

    protected override void Claim() => ChallengeModels.ClaimChallengeOne();
}
