/*
 * Builds the screen for a hit on the boss as two hidden groups, the decor behind and the panel in
 * front, on a canvas one step above the hints. UI_BossAlphabet receives both groups and the health
 * label. The blow itself is two tweens from OnHit, which share one delay so that the boss tilts as
 * the lost heart pops up.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The crowned monster who loses a heart for every mission done.</summary>
internal static class BossScreen
{
    private const int BossModel = 0;

    public static void AddTo(SceneObject root)
    {
        var layer = root.Canvas("Boss", UiOrder.Hint + 1);
        var decor = layer.Group("Decor").Hidden();
        decor.Backdrop(UiColors.Dimmer.WithAlpha(0.8f));
        decor.Picture(Frames.Rays, (0, 20), 900, UiColors.Pink.WithAlpha(0.7f)).Owner.Wheeling(10);

        var panel = layer.Group("Panel").Hidden();
        var boss = panel.Group("Boss", (0, 20));
        var model = LetterMonsters.Build(BossModel);
        boss.Preview(model, (0, -26), 420, Viewpoint.Looking(new(1.6f, 2.6f, 10), new(0, 2, 0), 28));
        boss.Picture(Icons.Crown, (8, 166), 96).Owner.Tilted(-8);
        OnHit(boss, TweenChannel.Rotation, new Vector3(0, 0, 24), Vector3.Zero, Ease.OutBounce, 0.7f);
        panel.Ribbon("Boss hit!", (0, 292), 460, UiColors.Red);

        // Starts at scale zero, the same as its tween's From, so that the star stays unseen during
        // the delay.
        var loss = panel.Group("Loss", (250, 110)).Scaled(0);
        loss.Picture(Icons.Star, 0, 190);
        loss.Text("-1", (0, -4), 110, 60);
        OnHit(loss, TweenChannel.Scale, Vector3.Zero, Vector3.One, Ease.OutBack, 0.25f);

        var health = panel.Counter("Health", Icons.Heart, (10, -252), 150);
        // Counter returns the label, so the scale goes to its parent to enlarge the icon along
        // with the number.
        health.Owner.Parent!.Scaled(1.7f);
        layer.Add(new UI_BossAlphabet { Panel = panel, Decor = decor, TxtHp = health });
    }

    private static void OnHit(SceneObject item, TweenChannel channel, Vector3 from, Vector3 to, Ease ease, float seconds) =>
        item.Add(new TweenAnimation
        {
            Channel = channel,
            From = from,
            To = to,
            Ease = ease,
            Duration = seconds,
            Delay = UI_BossAlphabet.HitSeconds,
            Looping = Looping.Once,
        });
}
