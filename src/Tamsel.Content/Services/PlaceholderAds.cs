using Tamsel.Platform;

namespace Tamsel.Content;

/// <summary>The cards that stand where ads would. Every screen keeps the places of the banner and the rectangle free.</summary>
internal static class PlaceholderAds
{
    private const string Mark = "placeholder ad";

    private static readonly Xy CardSize = (780, 560);
    private static readonly Xy BannerSize = (420, 40);
    private static readonly Xy RectangleSize = (236, 200);

    /// <summary>
    /// IsRewarded has to be set before the card is handed over, because FullScreen reads it while
    /// building to choose the texts and the layout.
    /// </summary>
    public static void Rewarded(SceneObject root) =>
        FullScreen(root, new AdCard { IsRewarded = true }, "Reward video", Icons.Gift, UiColors.Orange);

    public static void Interstitial(SceneObject root) =>
        FullScreen(root, new AdCard(), "Short break", Icons.Rainbow, UiColors.Teal);

    public static void AppOpen(SceneObject root) => FullScreen(root, new AdCard(), "Welcome back", Icons.Sun, UiColors.Purple);

    public static void Banner(SceneObject root)
    {
        var strip = Panel(root, Frames.Rounded, BannerSize, margin: 3);
        strip.Picture(Icons.Film, (-178, 0), 30);
        strip.Text(Mark, (-66, 1), 170, TextSize.Tiny, align: TextAlign.Left);
        strip.Text("nothing for sale", (108, 1), 160, TextSize.Tiny, UiColors.Grey, TextAlign.Right);
    }

    public static void Rectangle(SceneObject root)
    {
        var card = Panel(root, Frames.Card(UiColors.Well), RectangleSize, margin: 16);
        card.Picture(Frames.Rays, (0, 34), 124, UiColors.White.WithAlpha(0.35f));
        card.Picture(Icons.Film, (0, 34), 80);
        card.Text(Mark, (0, -36), 204, TextSize.Small);
        card.Text("nothing for sale", (0, -66), 204, TextSize.Tiny, UiColors.Cream);
    }

    /// <summary>
    /// Returns the background's object and not the root, so content added by the caller is placed
    /// relative to the panel's centre. The link sits on that same object, and AdPanel receives it
    /// along with the margin.
    /// </summary>
    private static SceneObject Panel(SceneObject root, Sprite ground, Xy size, float margin)
    {
        root.Add(new Canvas(UiOrder.Ads));
        var background = root.Picture(ground, 0, size).Named(root.Name);
        root.Add(new AdPanel { Background = background, Link = background.Owner.Add<AdLink>(), Margin = margin });
        return background.Owner;
    }

    private static void FullScreen(SceneObject root, AdCard card, string title, Sprite icon, Color color)
    {
        // The card is attached to the root before its parts exist. They are assigned in the lines
        // below, so code that runs on attachment cannot count on them.
        var panel = root.FullScreenCard(card, title, CardSize, color);
        card.Link = Poster(panel, icon, color).Add<AdLink>();
        // Kept 20 units in from the top right corner: (390 - 20, 280 - 20) = (370, 260).
        card.CloseButton = panel.CloseButton((CardSize.X / 2 - 20, CardSize.Y / 2 - 20), card.Close);

        // This group and the finished one share the place (0, -196), so they are made to be shown
        // in turn and would overlap if both were visible.
        var playing = card.WhilePlaying = panel.Group("Playing", (0, -196));
        string advice = card.IsRewarded ? "Watch to the end to get your reward" : "You can go on in a moment";
        playing.Text(advice, (0, 30), 640, TextSize.Small);
        card.Progress = playing.ProgressBar((-20, -18), (540, 34), UiColors.Gold);
        card.TxtSeconds = playing.Picture(Frames.Disc, (268, -18), 56, UiColors.Ink).Owner.Text("", 0, 44);

        var finished = card.WhenFinished = panel.Group("Finished", (0, -196));
        // A rewarded card moves the button 210 to the right to make room for the tick and "Reward
        // earned!". Without them the button stays in the middle.
        finished.Button("Continue", UiColors.Green, (card.IsRewarded ? 210 : 0, 0), card.Close, key: Key.Enter);
        if (card.IsRewarded)
        {
            finished.Picture(Icons.Tick, (-300, 2), 64);
            finished.Text("Reward earned!", (-96, 2), 320, TextSize.Large, UiColors.Gold, TextAlign.Left);
        }
    }

    private static SceneObject Poster(SceneObject panel, Sprite icon, Color color)
    {
        var poster = panel.Card("Poster", (0, 46), (700, 344), color).Owner;
        var rays = poster.Picture(Frames.Rays, (0, 46), 250, UiColors.White.WithAlpha(0.8f)).Owner;
        // Real time keeps the rays turning while the game's own clock is stopped.
        rays.Wheeling().Require<TweenAnimation>().IsRealTime = true;
        poster.Picture(icon, (0, 46), 160);
        poster.Text(Mark, (0, -78), 600, TextSize.Title);
        poster.Text("Nothing is for sale, and nothing leaves this computer", (0, -126), 640, TextSize.Small);
        return poster;
    }
}
