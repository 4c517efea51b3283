/*
 * Follows popups through showing, leaving and being answered. OpenPopup gives a bare popup with
 * tweens of one second for the timing tests, and OpenDialog a confirm dialog with a button behind
 * it. A popup counts as closed as soon as it is hidden, though its panel and overlay stay active
 * until their tweens end. Many tests work in that gap, where a late click or a new Show could do
 * harm.
 */
using Tamsel.Driver;

namespace Tamsel.Content.Tests;

public sealed class PopupTests : InterfaceTest
{
    /// <summary>
    /// The numbers are the seconds for which panel and overlay stay active after hiding. With Scale
    /// or Position the overlay leaves after the panel, with Fade both go together, and the last two
    /// kinds vanish at once.
    /// </summary>
    [Theory]
    [InlineData(PopupTweenType.Scale, 1, 2)]
    [InlineData(PopupTweenType.Position, 1, 2)]
    [InlineData(PopupTweenType.Fade, 1, 1)]
    [InlineData(PopupTweenType.Static, 0, 0)]
    [InlineData((PopupTweenType)4, 0, 0)]
    public void PanelAndOverlayLeaveAfterTheirTweensEvenInAPausedGame(PopupTweenType kind, int panelSeconds, int overlaySeconds)
    {
        var popup = OpenPopup(kind);
        Clock.TimeScale = 0;
        popup.Show();
        Game.Wait(1.1f);

        popup.Hide();
        Assert.False(popup.IsShow);
        // Looks at 0, 0.7, 1.4, 2.1 and 2.8 seconds, never right on the end of a tween. With 1 and
        // 2 seconds the panel is gone from 1.4 on and the overlay from 2.1 on.
        for (float seconds = 0; seconds < 3; seconds += 0.7f)
        {
            Assert.Equal(
                (seconds < panelSeconds, seconds < overlaySeconds),
                (popup.PanelMain.Owner.IsActive, popup.Fade!.Owner.IsActive));
            Game.Wait(0.7f);
        }
    }

    /// <summary>
    /// At 0.5 seconds the panel is still leaving; at 1.5 a Position popup has lost its panel and
    /// only the overlay is left.
    /// </summary>
    [Theory]
    [InlineData(PopupTweenType.Scale, 0.5f)]
    [InlineData(PopupTweenType.Position, 1.5f)]
    [InlineData(PopupTweenType.Fade, 0.5f)]
    public void APopupShownAgainWhileItLeavesStays(PopupTweenType kind, float leavingFor)
    {
        var popup = OpenPopup(kind);
        popup.Show();
        popup.Hide();
        Game.Wait(leavingFor);

        popup.Show();
        // Longer than leaving takes, so an ending left over from the first Hide would have
        // switched the popup off by now.
        Game.Wait(3);

        Game.Click("Inside");
        Assert.True(popup.Fade!.Owner.IsActive);
        Assert.Equal(popup.FadeValue, popup.Fade.Owner.Require<Image>().Alpha);
    }

    [Fact]
    public void ADoubleClickOnYesConfirmsOnceAndReachesNothingBehind()
    {
        OpenDialog();
        PopupConfirm.Instance.Show("Title", "Text", () => Reports.Add("yes"));
        Game.Wait(0.5f);
        var yes = Named("Yes").Transform.Position;
        // The button behind is moved right under Yes, so any click the dialog lets through would
        // be reported.
        Named("Behind").Transform.Position = yes;

        // The later clicks arrive while the dialog is leaving. They must neither confirm again nor
        // reach the button behind.
        for (int i = 0; i < 3; i++)
        {
            Game.ClickAt(yes.AsVector2());
            Game.Wait(0.1f);
        }

        Assert.Equal(["yes"], Reports);
    }

    [Fact]
    public void TheDialogKeepsItsCallbacksWhileOpenAndForgetsEverythingOnceClosed()
    {
        OpenDialog();
        var dialog = PopupConfirm.Instance;
        dialog.Show("", "", () => Reports.Add("yes"), () => Reports.Add("no"));
        // This Show comes while the dialog is open and brings no callbacks, so the earlier ones
        // stay: No, now labelled Later, still reports.
        dialog.Show("", "").HideYes().EditTextNo("Later");
        Assert.Equal(["Close", "No"], Game.Clickables());
        Game.Click("Later");

        // The changed label and the hidden button must not last beyond closing. Close runs neither
        // callback, so "closed" is not reported.
        dialog.Show("", "", () => Reports.Add("closed"));
        Game.ExpectText("No");
        Game.Click("Close");

        // Yes without a callback does nothing; a report here would mean that the one from the
        // previous Show was kept.
        dialog.Show("", "");
        Game.Click("Yes");

        Assert.Equal(["no"], Reports);
    }

    /// <summary>
    /// The button behind has the same key, so a key that passes the dialog shows up as an extra
    /// report. Escape only closes and does not count as No.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, false, "yes")]
    [InlineData(Key.Enter, true, "yes")]
    [InlineData(Key.Escape, false, null)]
    public void TheDialogAnswersEnterWithItsGreenButtonAndEscapeWithItsCross(Key key, bool isNotice, string? answer)
    {
        Game.Open(root =>
        {
            AddButton(root.Canvas("Hud"), "Behind", key: key);
            root.ConfirmDialog();
        });
        var dialog = PopupConfirm.Instance.Show("", "", () => Reports.Add("yes"), () => Reports.Add("no"));
        if (isNotice)
            dialog.HideNo();
        Game.Wait(0.5f);

        Game.Press(key);
        Game.Wait(0.5f);

        Assert.False(dialog.PopupBase.IsShow);
        Assert.Equal(answer is null ? [] : [answer], Reports);
    }

    /// <summary>
    /// A star keeps the dialog up for a moment after the click, while Close hides it at once.
    /// </summary>
    [Theory]
    [InlineData("Star 4", 0.4f)]
    [InlineData("Close", 0)]
    public void AnyAnswerToTheRatingIsFinalAndRemembered(string answer, float staysFor)
    {
        Game.Open(root => root.RateDialog().HideList.Add(root.AddChild("Hidden")));
        PopupRate.Instance.Show();
        Assert.False(Named("Hidden").IsActive);

        Game.Click(answer);
        // The buttons stop working with the first answer, even if the dialog is still to be seen.
        Assert.Empty(Game.Clickables());
        Game.Wait(staysFor);
        Assert.Equal(staysFor > 0, PopupRate.Instance.PopupBase.IsShow);
        Game.Wait(0.2f);

        Assert.Empty(Game.Texts());
        Assert.True(GameSave.IsRate);
    }

    private void OpenDialog() => Game.Open(root =>
    {
        AddButton(root.Canvas("Hud"), "Behind");
        root.ConfirmDialog();
    });

    private PopupBase OpenPopup(PopupTweenType kind)
    {
        PopupView view = null!;
        Game.Open(root => AddButton((view = root.BarePopup(new PopupConfirm(), kind)).Panel, "Inside"));
        // Set before the first Show, so the seconds in the tests above are whole tweens.
        view.Base.Time = 1;
        return view.Base;
    }
}
