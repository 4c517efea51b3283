namespace Tamsel.MainGame;

/// <summary>Points out the table: all through a beginner's first rainbow level, and for a while in the later ones.</summary>
public sealed class ArrowTutorial : MonoBase
{
    private const float ShownSeconds = 10;

    protected override void OnEnable()
    {
        if (RGameModels.GetCurrentLevel == (int)RGameEnum.CurrentLevel.Mot)
            SetActive(LevelModels.IsBeginner);
        else if (RGameModels.IsSurvivalLevel)
            SetActive(false);
        else
            this.After(ShownSeconds, () => SetActive(false));
    }
}
