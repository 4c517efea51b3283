/*
 * Fills a leaderboard row from a saved entry, whose monster id picks both portrait and name.
 */
namespace Tamsel.Classic;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderSlot : MonoBase
{
    public Image Avatar = null!;
    public Label TxtName = null!;
    public Label TxtPoint = null!;
    public List<Sprite> MonsterAvatarList = [];
    public List<string> MonsterNameList = [];

    public void Config(Leaderboard c)
    {
        // Both lists must follow the same order and cover every id.
        Avatar.Sprite = MonsterAvatarList[c.MonsterId];
        TxtName.Text = MonsterNameList[c.MonsterId];
        TxtPoint.Text = $"{c.Point} POINTS";
    }
}
