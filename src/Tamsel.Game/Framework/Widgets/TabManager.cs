namespace Tamsel;

/// <summary>A group of tabs that shows one content object at a time.</summary>
public sealed class TabManager : Component
{
    public List<SceneObject> ContentList = [];
    public List<TabButton> TabButtonList = [];

    public void ActiveTab(int index)
    {
        HideContent();
        TabButtonList[index].Set();
    }

    public void HideContent()
    {
        ContentList.SetActive(false);
        foreach (var header in TabButtonList)
            header.DeActiveTab();
    }

    protected override void OnStart() => ActiveTab(0);
}
