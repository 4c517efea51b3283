/*
 * Builds the hat shop around RPopupSkin, which gets the fitting room, the buttons and the wall of
 * slots. The wall follows RSkinModels.DataList, while the hats on the previewed runner are those
 * that MenuAvatar.Build hands out with the model. One set of buttons serves the whole wall, so
 * they call the popup's methods and not a slot's.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The hat shop: the player's runner tries a hat on beside a wall of all fifteen.</summary>
internal static class MainHatShop
{
    private const int Columns = 5;

    private static readonly Xy ButtonPlace = (-352, -200);
    private static readonly Xy ButtonSize = (300, 84);

    public static void AddTo(SceneObject root)
    {
        var shop = new RPopupSkin();
        var view = root.Popup(shop, "Hats", (1100, 560), shop.Hide, at: (0, -26));
        var panel = view.Panel;
        shop.HatSlot = FittingRoom(panel.Well((-352, 40), (320, 370)));

        // The three buttons and the Wearing panel have the same place and size, so they would
        // cover each other if shown together.
        var buy = panel.Button("Buy", UiColors.Green, ButtonPlace, shop.OnClickBuy, ButtonSize, Icons.Coin);
        (shop.ButtonBuy, shop.TxtCoin) = (buy.Owner, buy.Label);
        shop.ButtonWatchAds = panel.AdButton("Watch ad", ButtonPlace, shop.OnClickWatchAds, ButtonSize).Owner;
        shop.ButtonEquip = panel.Button("Wear", UiColors.Green, ButtonPlace, shop.OnClickEquip, ButtonSize).Owner;
        shop.PanelEquip = panel.Well(ButtonPlace, ButtonSize);
        shop.PanelEquip.Picture(Icons.Tick, (-92, 0), 54);
        shop.PanelEquip.Text("Wearing", (28, 0), 180, TextSize.Large);

        var wall = panel.Well((170, -9), (684, 468));
        int count = RSkinModels.DataList.Count;
        // Fifteen hats in 5 columns make 3 rows, 660 by 444 in all, which fits the well of 684 by
        // 468.
        foreach (var (i, hat) in RSkinModels.DataList.Index())
            shop.Slots.Add(Slot(wall, hat.Id, Widgets.GridCell(i, count, Columns, (132, 148))));
    }

    private static RAlphabetHatSlot FittingRoom(SceneObject well)
    {
        var runner = MenuAvatar.Build(out var hats);
        // Turns the runner from 28 degrees on one side to 28 on the other, slowing towards both
        // ends, so that a hat is seen from either side.
        runner.Add(new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            From = new(0, -28, 0),
            To = new(0, 28, 0),
            Duration = 2.6f,
            Ease = Ease.InOutSine,
        });
        well.Picture(Frames.Rays, (0, 10), 316, UiColors.Ice.WithAlpha(0.6f)).Owner.Wheeling();
        well.Preview(runner, 0, (316, 360), Viewpoint.Looking(new(0, 2.1f, 6.2f), new(0, 1.38f, 0)));
        return well.Add(new RAlphabetHatSlot { Skin = runner.Add(new RSkinDemoSlot { SkinList = hats }) });
    }

    private static RSkinSlot Slot(SceneObject wall, int id, Xy at)
    {
        var frame = wall.Card($"Hat {id}", at, (124, 140));
        var card = frame.Owner.Clickable();
        // MainImg starts without a picture, and the slot gets the atlas to take one from.
        return card.Add(new RSkinSlot
        {
            FrameImg = frame,
            MainImg = card.Picture(null, (0, 6), 104),
            LockIcon = card.Picture(Icons.Lock, (38, -42), 36).Named("Lock").Owner,
            EquipIcon = card.Picture(Icons.Tick, (36, -40), 44).Named("Worn").Owner,
            Atlas = MainPictures.Atlas,
            NormalSprite = Frames.Card(UiColors.Card),
            ActiveSprite = Frames.Card(UiColors.Gold),
        });
    }
}
