namespace Tamsel.Classic;

/// <summary>Ranks the characters by the grades that were earned with them.</summary>
public sealed class PopupLeaderboard : Popup<PopupLeaderboard>
{
    public List<LeaderSlot> Slots = [];

    /// <summary>Stands in for the rows until a level has been won.</summary>
    public SceneObject PanelEmpty = null!;

    public override void Show()
    {
        base.Show();
        Init();
    }

    public void Init()
    {
        var ranking = GameModels.GetData().Leaderboards.OrderByDescending(row => row.Point).ThenBy(row => row.TotalTime).ToList();
        PanelEmpty.SetActive(ranking.Count == 0);
        for (int i = 0; i < Slots.Count; i++)
        {
            Slots[i].SetActive(i < ranking.Count);
            if (i < ranking.Count)
                Slots[i].Config(ranking[i]);
        }
    }
}
