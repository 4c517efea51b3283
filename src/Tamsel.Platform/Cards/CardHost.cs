namespace Tamsel.Platform;

/// <summary>Keeps the services' cards above every scene, one full-screen card at a time, and runs their delays.</summary>
internal sealed class CardHost(CardLooks looks, CardTimes times) : Component
{
    private Card? _open;

    public CardLooks Looks => looks;

    /// <returns>Null while another card is open.</returns>
    public T? TryOpen<T>(Template look) where T : Card
    {
        if (_open is { IsDestroyed: false })
            return null;

        var card = Owner.AddChild(look.Build()).Require<T>();
        _open = card;
        return card;
    }

    public AdCard? TryOpenAd(Template look)
    {
        var card = TryOpen<AdCard>(look);
        card?.Play(card.IsRewarded ? times.RewardSeconds : times.CloseSeconds);
        return card;
    }

    public void AfterLoading(Action action) => AfterRealSeconds(times.LoadSeconds, action);

    /// <summary>A service does not care about the game's time scale.</summary>
    public void AfterRealSeconds(float seconds, Action action) => this.StartRoutine(Delayed(seconds, action));

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
