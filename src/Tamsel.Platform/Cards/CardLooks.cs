namespace Tamsel.Platform;

/// <summary>How the services look. The root of each template holds the component that works it.</summary>
/// <param name="Consent">Holds a <see cref="ConsentCard"/>.</param>
/// <param name="Review">Holds a <see cref="Card"/>.</param>
/// <param name="Rewarded">Holds an <see cref="AdCard"/>, as do the interstitial and the app-open ad.</param>
/// <param name="Banner">Holds an <see cref="AdPanel"/>, as does the rectangle.</param>
public sealed record CardLooks(
    Template Consent,
    Template Review,
    Template Rewarded,
    Template Interstitial,
    Template AppOpen,
    Template Banner,
    Template Rectangle);
