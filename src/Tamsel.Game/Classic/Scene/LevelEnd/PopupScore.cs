/*
 * Shows the level, the lives lost, the letter grade and the chosen character's picture, and opens
 * PopupWin when it closes.
 */
namespace Tamsel.Classic;

/// <summary>The report card: a grade for the lives that the level cost.</summary>
public sealed class PopupScore : Popup<PopupScore>
{
    public Label TxtLesson = null!;
    public Label TxtLessonTitle = null!;
    public Label TxtScore = null!;
    public Image Avatar = null!;
    public List<Sprite> AvatarSpriteList = [];

    public override void Show()
    {
        // A skin on offer takes the card's place. Closing that offer leads to PopupWin, not back
        // here.
        if (GameManager.Instance.SkinClaimId > 0)
        {
            PopupSkinClaim.Instance.Show();
            return;
        }

        base.Show();
        int livesLost = UI_Heart.Instance.GetNumberDie();
        TxtLessonTitle.Text = $"LEVEL {GameModels.GetCurrentLevel()}";
        TxtLesson.Text = $"LIVES LOST: {livesLost}";
        TxtScore.Text = LessonUtils.ConvertPointToString(LessonUtils.CalPoint(livesLost));
        // The sprites must be in the order of MonsterType, as the character's value is the index.
        Avatar.Sprite = AvatarSpriteList[(int)GameModels.GetData().MonsterChoose];
        SoundUtils.PopupScore();
    }

    public override void Hide()
    {
        PopupBase.Exit();
        PopupWin.Instance.Show();
    }
}
