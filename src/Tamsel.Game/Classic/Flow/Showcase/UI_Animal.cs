namespace Tamsel.Classic;

/// <summary>The pet on the menu's stage.</summary>
public sealed class UI_Animal : SingletonGame<UI_Animal>
{
    public List<SceneObject> AnimalList = [];

    public void Show(int id)
    {
        AnimalList.SetActive(false);
        AnimalList[id].SetActive(true);
    }
}
