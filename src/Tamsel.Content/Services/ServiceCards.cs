/*
 * Supplies the looks of the service cards as a set of templates, each a name with a method that
 * builds the card under a given root. The full-screen ones, here and in PlaceholderAds, start with
 * FullScreenCard, which attaches the card's logic and returns the panel to fill. The methods here
 * create that logic object first, so that their buttons can be wired to its handlers.
 */
using Tamsel.Platform;

namespace Tamsel.Content;

/// <summary>How the services look: the consent form and the review card here, beside the <see cref="PlaceholderAds"/>.</summary>
public static class ServiceCards
{
    private const float Dimming = 0.86f;
    private const float OpeningScale = 0.8f;
    private const float OpeningSeconds = 0.18f;

    /// <summary>
    /// The templates hold the methods themselves, so reading this property builds no card.
    /// </summary>
    public static CardLooks Looks { get; } = new(
        Consent: new Template("ConsentForm", ConsentForm),
        Review: new Template("ReviewCard", ReviewCard),
        Rewarded: new Template("RewardedAd", PlaceholderAds.Rewarded),
        Interstitial: new Template("InterstitialAd", PlaceholderAds.Interstitial),
        AppOpen: new Template("AppOpenAd", PlaceholderAds.AppOpen),
        Banner: new Template("BannerAd", PlaceholderAds.Banner),
        Rectangle: new Template("RectangleAd", PlaceholderAds.Rectangle));

    /// <summary>A titled panel over a dimmer that covers the game and the other ads.</summary>
    internal static SceneObject FullScreenCard(this SceneObject root, Card card, string title, Xy size, Color ribbon)
    {
        // One above the order of the banner and the rectangle, so a full-screen card and its
        // dimmer cover them.
        root.Add(new Canvas(UiOrder.Ads + 1));
        root.Add<WantsPointer>();
        root.Add(card);
        root.Backdrop(UiColors.Dimmer.WithAlpha(Dimming), blocks: true);

        var panel = root.Picture(Frames.Panel, 0, size).Named("Panel").Owner.Scaled(OpeningScale);
        // The panel grows from 0.8 to full size in 0.18 seconds. Real time lets it open even when
        // the game's clock stands still.
        panel.Transform.TweenScale(Vector3.One, OpeningSeconds).Eased(Ease.OutBack).InRealTime();
        panel.Ribbon(title, (0, size.Y / 2 - 12), 480, ribbon);
        return panel;
    }

    private static void ConsentForm(SceneObject root)
    {
        var form = new ConsentCard();
        // This card gets no close button in the corner: the two answers below are its ways out,
        // with Escape for no and Enter for yes.
        var panel = root.FullScreenCard(form, "Before you play", (820, 620), UiColors.Teal);
        var facts = panel.Well((0, 100), (740, 280));
        Fact(facts, 88, Icons.WifiOff, "This game sends nothing over the network.");
        Fact(facts, 0, Icons.Film, "Whatever you answer, it shows placeholder ads. They sell nothing and track nobody.");
        // The text names what is logged, so it has to change together with what the games write to
        // the event log.
        Fact(facts, -88, Icons.Book,
            $"It notes {Noted(Launcher.Options.Game)} in {EventLog.FileName}, which stays in your data folder.");

        panel.Paragraph("May it show one more such ad when you open the game or come back to it?", (0, -98), (700, 84));
        panel.Button("No thanks", UiColors.Grey, (-150, -216), form.Close, key: Key.Escape);
        panel.Button("Allow", UiColors.Green, (150, -216), form.Allow, key: Key.Enter);
    }

    // What each game writes to the event log: the classic game reports no level.
    private static string Noted(GameKind game) => game == GameKind.Main ? "levels, ratings and ads" : "ratings and ads";

    /// <summary>
    /// Rows lie 88 apart and the text is 76 high, so neighbours keep 12 units between them. The
    /// icon ends at x = -314 + 32 = -282 and the text starts at 46 - 305 = -259.
    /// </summary>
    private static void Fact(SceneObject facts, float y, Sprite icon, string text)
    {
        facts.Picture(icon, (-314, y), 64);
        facts.Paragraph(text, (46, y), (610, 76), TextSize.Small, TextAlign.Left);
    }

    private static void ReviewCard(SceneObject root)
    {
        // A plain Card is enough, since both buttons only close it and there is no answer to pass
        // on.
        var card = new Card();
        var panel = root.FullScreenCard(card, "Thank you!", (660, 450), UiColors.Pink);
        var stars = panel.Well((0, 90), (560, 120));
        // The count comes from PopupRate, so this row keeps to the same number of stars as the
        // rating. They are pictures only and take no clicks.
        for (int i = 0; i < PopupRate.MostStars; i++)
            stars.Picture(Icons.Star, Widgets.GridCell(i, PopupRate.MostStars, PopupRate.MostStars, 100), 92);

        const string message = "This build has no store page to review, so your stars stay on this computer.";
        panel.Paragraph(message, (0, -24), (500, 84), TextSize.Small);
        panel.Button("Continue", UiColors.Green, (0, -136), card.Close, key: Key.Enter);
        // The corner of the 660 by 450 panel less 20 each way: 330 - 20 and 225 - 20. The numbers
        // are written out, so a new panel size needs new ones here.
        panel.CloseButton((310, 205), card.Close);
    }
}
