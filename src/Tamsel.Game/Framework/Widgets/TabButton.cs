/*
 * A click shows this tab's content and lights its header, after the manager above has reset the
 * whole group.
 */
namespace Tamsel;

/// <summary>The header of one tab, somewhere below its <see cref="TabManager"/>.</summary>
public sealed class TabButton : Component, IPointerClickHandler
{
    public Image TabImage = null!;
    public Sprite TabActiveSprite = null!;
    public Sprite TabDeActiveSprite = null!;
    public SceneObject TabContent = null!;

    public void Set()
    {
        // This must come first, as it can also switch off this tab's own content and header.
        Owner.FindAbove<TabManager>()?.HideContent();
        TabContent.SetActive(true);
        TabImage.Sprite = TabActiveSprite;
    }

    public void DeActiveTab() => TabImage.Sprite = TabDeActiveSprite;

    public void OnPointerClick() => Set();
}
