/*
 * Lays out shop cards from their size alone: FigureCard fills the upper part with a halo, a live
 * preview and a name, and the other methods put a button or a mark at the foot. FootOf gives
 * buttons and marks the same place, so a card has room for one of them at a time. Cards taller
 * than Size get larger text and buttons.
 */
namespace Tamsel.Content;

/// <summary>The cards that the classic menu's shops are made of: a live figure, its name, and room for one button.</summary>
internal static class ShopCards
{
    public static readonly Xy WidePopup = (940, 560);
    public static readonly Xy Size = (164, 222);
    public static readonly Xy Pitch = (172, 228);

    private const float FigureYaw = -16;

    public static SceneObject FigureCard(
        this SceneObject parent, string name, SceneObject model, Xy at, Xy size, Color? color = null)
    {
        var card = parent.Card(name, at, size, color).Owner;
        // For a card 222 high this gives 139. The preview is then centred at 111 - 69.5 - 6 =
        // 35.5, which leaves 6 free at the top.
        float height = size.Y * 0.68f - 12;
        card.Picture(Frames.Halo, (0, size.Y * 0.16f), MathF.Min(size.X, height), Color.White.WithAlpha(0.65f));

        var view = Viewpoint.Looking(new(0, 1.9f, 6.2f), new(0, 1.2f, 0), 25);
        card.Preview(model.Placed(default, FigureYaw), (0, size.Y / 2 - height / 2 - 6), (size.X - 12, height), view);
        card.Text(name, (0, -size.Y * 0.17f), size.X - 22, size.Y > Size.Y ? 26 : 20);
        return card;
    }

    public static ButtonView CardButton(this SceneObject card, string text, Color color, Action onClick, Sprite? icon = null)
    {
        var (at, size) = FootOf(card);
        return card.Button(text, color, at, onClick, size, icon);
    }

    public static ButtonView CardAdButton(this SceneObject card, Action onClick) =>
        card.CardButton("Watch", UiColors.Yellow, onClick, Icons.Film);

    public static ButtonView CardBuyButton(this SceneObject card, Action onClick) =>
        card.CardButton("Buy", UiColors.Green, onClick, Icons.Coin);

    public static SceneObject CardMark(this SceneObject card, string text, Sprite? icon = null)
    {
        var (at, size) = FootOf(card);
        return card.DoneMark(text, at + (0, 2), size, icon);
    }

    private static (Xy At, Xy Size) FootOf(SceneObject card)
    {
        // The card must carry a UiRect. At 164 by 222 the foot is 144 by 50, centred at y = -76,
        // which leaves 10 below it.
        var size = card.Require<UiRect>().Size;
        float height = size.Y > Size.Y ? 70 : 50;
        return ((0, height / 2 + 10 - size.Y / 2), (MathF.Min(size.X - 20, 250), height));
    }
}
