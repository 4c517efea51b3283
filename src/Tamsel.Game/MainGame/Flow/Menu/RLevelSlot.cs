/*
 * Shows a level's wins and losses if it has a record, and otherwise its lock and the savings
 * toward its price. Config reads the saved data anew each time, so an unlock shows at the next
 * redraw.
 */
namespace Tamsel.MainGame;

/// <summary>The menu's slot for one rainbow level, with its record of wins and losses.</summary>
public sealed class RLevelSlot : DiamondSlot
{
    private const string Title = "MESSAGE";

    public int Level;
    public int DiamondRequire;
    public bool IsComingSoon;
    public SceneObject LockPanel = null!;
    public Label TxtWin = null!;
    public Label TxtLose = null!;
    public Label TxtDiamondRequire = null!;

    protected override int Price => DiamondRequire;

    public override void Config()
    {
        var record = LevelModels.GetLevelOwner(Level);
        LockPanel.SetActive(record is null);
        TxtWin.Owner.SetActive(record is not null);
        TxtLose.Owner.SetActive(record is not null);
        if (record is not null)
        {
            TxtWin.Text = $"Win: {record.Win}";
            TxtLose.Text = $"Lose: {record.Lose}";
            return;
        }

        // With 30 diamonds held and a price of 120, the text reads 30/120 and the bar is a quarter
        // full.
        TxtDiamondRequire.Text = Savings;
        if (!IsComingSoon)
            FillBar();
    }

    public override void OnClick()
    {
        // Tested first, so that such a level can be neither entered nor bought, whatever the saved
        // data says.
        if (IsComingSoon)
        {
            PopupConfirm.Instance.Show(Title, "coming soon").HideNo();
        }
        else if (LevelModels.IsUnlockLevel(Level))
        {
            // Clears the record that a letter or monster slot may have left current, since this
            // level has none of that kind.
            AlphabetModels.CurrentLevel = null;
            RGameModels.SetCurrentLevel(Level);
            Scenes.Load(RConstants.LoadingScene);
        }
        else
        {
            OfferUnlock(
                Title,
                $"UNLOCK LEVEL WITH <color=green>{Price}</color> diamond",
                $"NEED <color=green>{Price}</color> Diamond",
                () => LevelModels.UnlockLevel(Level));
        }
    }
}
