/*
 * Checks the cards that the consent, ad and rating services lay over a game: which keys answer
 * them, whether input leaks through to the scene below, where the ad panels stand and when a
 * rating leads on to a review. Tests bring the services up with Start or Open, build a small scene
 * with LoadScene where they need one, and read the result from Game.OpenCard or the panels on
 * screen.
 */
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.Platform;

namespace Tamsel.Services.Tests;

/// <summary>How the services' cards take keys and clicks, and where they stand.</summary>
public sealed class CardTests : ServicesTest
{
    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void TheConsentFormAnswersToKeys(Key key, bool isAllowed)
    {
        Game.Open(ServicesObject.AddTo).WaitForText("Allow");

        Game.Press(key);

        Assert.Equal((null, isAllowed), (Game.OpenCard(), PlatformServices.Current.Consent.CanRequestAds));
    }

    [Fact]
    public void AnAdKeepsClicksAndKeysFromTheGameIncludingTheKeyThatClosesIt()
    {
        int pauses = 0;
        Start();
        LoadScene("Level", root => root.Canvas("Hud")
            .Button("Pause", UiColors.Blue, (-500, 300), () => pauses++, key: Key.Escape));

        AdsManager.Instance.ShowInter();
        Game.ExpectText("placeholder ad");
        Game.ClickAt(new Vector2(-500, 300));
        // Too early to close the ad; the same key a second later does close it. Neither press may
        // reach the Pause button, which listens to Escape as well.
        Game.Press(Key.Escape);
        Game.Wait(1);
        Game.Press(Key.Escape);
        Assert.Equal((null, 0), (Game.OpenCard(), pauses));

        // With the ad gone the same key counts once, which shows that the button was working all
        // along.
        Game.Press(Key.Escape);
        Assert.Equal(1, pauses);
    }

    [Fact]
    public void TheRectangleTakesTheBannersTurnAndBothKeepToTheirPlaces()
    {
        // Assert.Single fails unless exactly one panel exists, so each call also proves that
        // banner and rectangle are not up together.
        static Rect Shown() => Assert.Single(Scenes.FindAll<AdPanel>()).Background.Rect.OnScreen;

        Start();
        var banner = Shown();
        Assert.Equal(new Rect(new Vector2(-210, -357), new Vector2(210, -317)), banner);

        AdsManager.Instance.ShowMRect();
        Assert.Equal(new Rect(new Vector2(-624, -100), new Vector2(-388, 100)), Shown());

        AdsManager.Instance.HideMRect();
        Assert.Equal(banner, Shown());
    }

    [Theory]
    [InlineData(4, false, "rate_small", null)]
    [InlineData(5, false, "rate_5", "ReviewCard")]
    [InlineData(5, true, "rate_5", null)]
    public void OnlyFiveStarsLeadToTheReviewAndOnlyIfTheStoreGrantsIt(int stars, bool fails, string sent, string? card)
    {
        Start(fails ? """{"failures": {"storeReview": true}}""" : "{}");
        LoadScene("Menu", root => root.RateDialog());
        PopupRate.Instance.Show();

        Game.ClickWhenReady($"Star {stars}");
        Game.Wait(1);

        Assert.Equal((sent, card, false), (Game.EventNames()[^1], Game.OpenCard(), PopupRate.Instance.PopupBase.IsShow));
        // Whatever card the case left open, the clock must run again once it is dismissed.
        Game.DismissAd();
        Assert.False(Clock.IsSuspended);
    }
}
