namespace Tamsel.Classic;

/// <summary>The hints of a level that is played in steps: one text at a time, and a hand that points at it for a while.</summary>
public abstract class StepHints<T> : SingletonGame<T> where T : StepHints<T>, new()
{
    private const float HandTime = 8;

    public SceneObject HandTutorial = null!;
    public List<SceneObject> TutorialList = [];

    public void Show(int id)
    {
        HandTutorial.SetActive(PointsAt(id));
        if (HandTutorial.IsActive)
            this.After(HandTime, () => HandTutorial.SetActive(false));

        TutorialList.SetActive(false);
        TutorialList[id].SetActive(true);
    }

    protected abstract bool PointsAt(int id);
}
