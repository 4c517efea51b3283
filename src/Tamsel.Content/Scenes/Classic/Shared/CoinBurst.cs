/*
 * Builds a canvas with a hidden glow and ten coin pictures in a hidden group, and hands them to
 * UI_CollectEffect with the counter as the point to fly to.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The layer on which coins burst out and fly to a counter.</summary>
public static class CoinBurst
{
    private const int Coins = 10;

    public static void AddTo(SceneObject root, Transform counter)
    {
        var layer = root.Canvas("CoinBurst", UiOrder.OverPopup);
        var glow = layer.Picture(Frames.Halo, 0, 620, UiColors.Gold.WithAlpha(0.7f)).Owner.Hidden();
        var panel = layer.Group("Coins").Hidden();
        // The pictures start without a sprite; the coin is passed separately as ItemSprite.
        layer.Add(new UI_CollectEffect
        {
            Fade = glow,
            Panel = panel,
            PointFly = counter,
            ItemSprite = Icons.Coin,
            ItemList = [.. Enumerable.Range(0, Coins).Select(_ => panel.Picture(null, 0, 84).Transform)],
        });
    }
}
