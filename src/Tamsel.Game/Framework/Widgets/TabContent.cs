namespace Tamsel;

/// <summary>The base of a tab's page that redraws itself whenever it comes into view.</summary>
public abstract class TabContent : MonoBase
{
    public abstract void ShowContent();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowContent();
    }
}
