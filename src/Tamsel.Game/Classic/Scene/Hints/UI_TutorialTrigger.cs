namespace Tamsel.Classic;

/// <summary>Shows the hint that a spot in the level asks for, one at a time.</summary>
public sealed class UI_TutorialTrigger : SingletonGame<UI_TutorialTrigger>
{
    private const float Seconds = 4.9f;

    public List<SceneObject> TutorialList = [];

    public void Show(int id)
    {
        TutorialList.SetActive(false);
        TutorialList[id].SetActive(true);
        this.After(Seconds, () => TutorialList.SetActive(false), "HideTutorialRoutine");
    }
}
