namespace Tamsel.Classic;

/// <summary>A level object that is spent by the hero's first touch.</summary>
public abstract class FirstHeroContact(ContactKinds listensTo) : HeroContact(listensTo)
{
    private bool _isSpent;

    protected abstract void OnFirstContact();

    protected sealed override void OnHeroContact()
    {
        if (_isSpent)
            return;

        _isSpent = true;
        OnFirstContact();
    }
}
