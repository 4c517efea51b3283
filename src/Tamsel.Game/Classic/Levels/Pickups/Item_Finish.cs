/*
 * Opens UI_BeforeFinish at the first touch, then runs the listeners of FinishCallback, if there
 * are any.
 */
namespace Tamsel.Classic;

/// <summary>The goal of a level.</summary>
public sealed class Item_Finish() : FirstHeroContact(ContactKinds.Both)
{
    protected override void OnFirstContact()
    {
        UI_BeforeFinish.Instance.Show();
        GameCallback.Instance.FinishCallback?.Invoke();
    }
}
