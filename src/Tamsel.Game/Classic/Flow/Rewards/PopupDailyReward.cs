namespace Tamsel.Classic;

/// <summary>The daily-reward calendar. It turns to the next day as the menu starts on a new date.</summary>
public sealed class PopupDailyReward : CollectionPopup<PopupDailyReward, DailyRewardSlot, DailyRewardConfig>
{
    protected override IEnumerable<DailyRewardConfig> Rows => DailyRewardModels.DataList;

    protected override void OnStart() => TimerUtils.DailyGift(Constants.DailyRewardKey, _ => DailyRewardModels.NextDay());
}
