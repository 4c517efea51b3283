/*
 * Lays out the runner shop and ties it to its popup. AddTo walks through RBodyModels.DataList and
 * gives RPopupAlphabet a slot for each entry, in the order of the list. Slot builds a card with
 * the pieces for all its states and hands them to an RBodySlot.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The body shop: all fourteen runners in two rows, each over its own button.</summary>
internal static class MainBodyShop
{
    private const int Columns = 7;

    private static readonly Xy ButtonPlace = (0, -76);
    private static readonly Xy ButtonSize = (136, 54);

    public static void AddTo(SceneObject root)
    {
        var shop = new RPopupAlphabet();
        var view = root.Popup(shop, "Runners", (1180, 560), shop.Hide, at: (0, -26));

        int count = RBodyModels.DataList.Count;
        // Fourteen cards in 7 columns make two rows, and cells of 160 by 236 leave 6 between cards
        // of 154 by 230.
        foreach (var (i, body) in RBodyModels.DataList.Index())
            shop.Slots.Add(Slot(view.Panel, body.Id, Widgets.GridCell(i, count, Columns, (160, 236)) - (0, 16)));
    }

    private static RBodySlot Slot(SceneObject panel, int id, Xy at)
    {
        var frame = panel.Card($"Body {id}", at, (154, 230));
        var card = frame.Owner;
        card.Picture(Frames.Halo, (0, 26), 140);
        var slot = card.Add(new RBodySlot
        {
            FrameImg = frame,
            MainImg = card.Picture(null, (0, 28), 152),
            TxtTitle = card.Text("", (-52, 86), 36),
            LockIcon = card.Picture(Icons.Lock, (51, 87), 34).Named("Lock").Owner,
            EquipPanel = card.Well(ButtonPlace, ButtonSize - 4),
            Atlas = MainPictures.Atlas,
        });
        slot.EquipPanel.Picture(Icons.Tick, (-44, -1), 30);
        slot.EquipPanel.Text("Wearing", (14, -1), 86, 20);

        // The buttons come after the slot because they call its methods. They share one place with
        // EquipPanel and would cover each other if shown together.
        var buy = card.Button("Buy", UiColors.Green, ButtonPlace, slot.OnClickBuy, ButtonSize, Icons.Coin);
        (slot.ButtonBuy, slot.TxtCoin) = (buy.Owner, buy.Label);
        slot.ButtonWatchAds = card.AdButton("Watch", ButtonPlace, slot.OnClickWatchAds, ButtonSize).Owner;
        slot.ButtonEquip = card.Button("Wear", UiColors.Green, ButtonPlace, slot.OnClickEquip, ButtonSize).Owner;
        return slot;
    }
}
