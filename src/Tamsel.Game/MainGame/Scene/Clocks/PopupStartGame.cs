/*
 * Shows the mission text for the chosen level, and starts the level when the inherited count
 * finishes. Show picks the text by kind, or by level number in a rainbow level, and fills the
 * labels before it calls the base; Finish then hands over to the game manager.
 */
namespace Tamsel.MainGame;

/// <summary>Tells the player the mission, and then starts the level.</summary>
public sealed class PopupStartGame : StartCount<PopupStartGame>
{
    public Label TxtTimer = null!;

    /// <summary>
    /// Kind is null in a rainbow level, so the last arm catches it.
    /// </summary>
    private static string MissionText => ChosenLevel.Kind switch
    {
        A_GameEnum.GameType.Alphabet => "find the letters",
        A_GameEnum.GameType.Generator => "turn on generators",
        A_GameEnum.GameType.Notes => "find the notebooks",
        _ => RainbowMissionText,
    };

    private static string RainbowMissionText => RGameModels.GetCurrentLevel switch
    {
        1 => "bring the blocks to the table",
        2 => "bring the food to the table",
        3 => "bring the fuses to the table",
        4 => "bring the cells to the table",
        5 => "bring the crates to the table",
        _ => "stay alive to the end",
    };

    public override void Show()
    {
        TxtTimer.Text = MissionText;
        if (!RGameModels.IsRainbowLevel)
            A_UI_Mission.Instance.UpdateMissionPanel(MissionText);

        base.Show();
    }

    protected override void Finish()
    {
        base.Finish();
        RGameManager.Instance.StartGame();
    }
}
