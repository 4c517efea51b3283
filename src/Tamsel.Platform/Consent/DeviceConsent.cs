/*
 * Keeps the player's answer in one stored preference and shows the consent card when an answer is
 * due. Update has to run before ShowFormIfRequired, because it alone can make the form required.
 * Closing the form stores the answer and then calls back.
 */
namespace Tamsel.Platform;

/// <summary>Asks once and remembers the answer. A debug request is asked every time, so that the form can be tried out.</summary>
internal sealed class DeviceConsent(CardHost cards, FailurePoint failure) : IConsent
{
    private const string AnswerKey = "ads_consent";
    private const int Unasked = 0;
    private const int Allowed = 1;
    private const int Declined = 2;

    private bool _isRequired;

    public bool CanRequestAds => Preferences.GetInt(AnswerKey) == Allowed;

    public void Update(ConsentDebugSettings? debug, Action<string?> done) => Runtime.Post(() =>
    {
        // Set before the outcome is reported, so an update made to fail can still leave the form
        // due.
        _isRequired = debug is { IsInEuropeanEconomicArea: true } || Preferences.GetInt(AnswerKey) == Unasked;
        done(failure == FailurePoint.Load ? ServiceFailures.Message : null);
    });

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (failure == FailurePoint.Show)
            Runtime.Post(() => done(ServiceFailures.Message));
        else if (!_isRequired)
            Runtime.Post(() => done(null));
        else if (cards.TryOpen<ConsentCard>(cards.Looks.Consent) is { } form)
            form.Closed += () => Remember(form.IsAllowed, done);
        else
            Runtime.Post(() => done("The screen is taken."));
    }

    private void Remember(bool isAllowed, Action<string?> done)
    {
        _isRequired = false;
        // A form closed without Allow counts as declined, and is then not asked again without a
        // debug request.
        Preferences.SetInt(AnswerKey, isAllowed ? Allowed : Declined);
        Runtime.Post(() => done(null));
    }
}
