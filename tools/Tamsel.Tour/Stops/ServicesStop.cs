/*
 * Walks through the consent forms, the ads and the review card in the order a player could meet
 * them. The classic game is opened only for its form and is disposed before the main game starts.
 * In the main game consent is answered first, then the ads are waited for, and each full ad is
 * dismissed before the next is shown.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>The consent form of each game, every placeholder ad and the review card.</summary>
public sealed class ServicesStop : ITourStop
{
    public string Name => "services";

    public void Visit(ITourCamera camera)
    {
        // The classic game's form says less, since that game reports less.
        using (var classic = new GameDriver(GameKind.Classic))
        {
            classic.Open(Stage);
            classic.Wait(0.5f);
            camera.Shoot("services-consent-classic");
        }

        using var game = new GameDriver(GameKind.Main);
        game.Open(Stage);
        ShootAfter(0.5f, "consent");

        game.AnswerConsent().WaitForAds();
        game.Step();
        camera.Shoot("services-banner");

        AdsManager.Instance.ShowMRect();
        camera.Shoot("services-rectangle");

        AdsManager.Instance.HideMRect();
        AdsManager.Instance.ShowRewardVideo(RAdsRewardID.Skin, null);
        ShootAfter(1.4f, "rewarded");
        // The waits add up: this picture comes 3.4 seconds of waiting after the ad was asked for.
        ShootAfter(2, "rewarded-earned");
        game.DismissAd();

        AdsManager.Instance.ShowInter();
        ShootAfter(0.5f, "interstitial");
        game.DismissAd();

        game.Wait(2);
        AdsAppOpenAds.Instance.ShowAdIfAvailable();
        ShootAfter(1.2f, "app-open");
        game.DismissAd();

        PopupRate.Instance.StartRequestReview();
        ShootAfter(1, "review");

        // Captures game, so it can be called only after that variable is assigned.
        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            camera.Shoot($"services-{name}");
        }
    }

    private static void Stage(SceneObject root)
    {
        ServicesObject.AddTo(root);
        var canvas = root.Canvas("Stage");
        canvas.Backdrop(UiColors.Ice);
        canvas.Logo(MainScenes.Title, 0);
    }
}
