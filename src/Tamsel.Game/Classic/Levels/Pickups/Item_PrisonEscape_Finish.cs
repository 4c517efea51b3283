namespace Tamsel.Classic;

/// <summary>The goal of a prison level: it takes the hero out of play, so that no guard can catch them afterwards.</summary>
public sealed class Item_PrisonEscape_Finish() : FirstHeroContact(ContactKinds.Both)
{
    protected override void OnFirstContact()
    {
        Hero.TheEnd();
        UI_BeforeFinish.Instance.Show();
    }
}
