using Tamsel.Classic;

namespace Tamsel.MainGame;

/// <summary>The count of items delivered in a rainbow level.</summary>
public sealed class UI_Mission : SingletonGame<UI_Mission>
{
    private const float FinaleSeconds = 1.5f;

    /// <summary>Looks at the full table before the boss screen opens.</summary>
    public SceneObject Camera = null!;

    public Label TxtNumberItem = null!;

    /// <summary>One icon for each rainbow level that has items.</summary>
    public List<SceneObject> MissionIconList = [];

    private int _maxItem;

    public int TotalItem { get; private set; }

    public void UpdateNumberItem()
    {
        if (_maxItem == 0)
            return;

        TotalItem++;
        ShowCount();
        if (TotalItem != _maxItem)
            return;

        RSoundUtils.FinalMatch();
        Camera.SetActive(true);
        UI_ButtonCameraDistance.Instance.HideCamera();
        UI_PanelTime.Instance.Stop();
        this.After(FinaleSeconds, UI_BossAlphabet.Instance.Show);
    }

    protected override void OnStart()
    {
        _maxItem = LevelModels.GetMaxItemByLevel();
        if (_maxItem == 0)
            return;

        TxtNumberItem.Owner.SetActive(true);
        ChosenLevel.RainbowEntry(MissionIconList)?.SetActive(true);
        ShowCount();
    }

    private void ShowCount() => TxtNumberItem.Text = $"{TotalItem}/{_maxItem}";
}
