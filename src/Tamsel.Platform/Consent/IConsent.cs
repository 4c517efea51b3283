namespace Tamsel.Platform;

/// <summary>Asks the player for consent to ads. Each callback carries an error's text, or null when all went well.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    void Update(ConsentDebugSettings? debug, Action<string?> done);

    /// <summary>Calls back once the form is dismissed, or straight away when there is nothing to ask.</summary>
    void ShowFormIfRequired(Action<string?> done);
}
