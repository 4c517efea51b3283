/*
 * Builds three shops, each as a popup with a grid of figure cards. The skin data is split by
 * IsSpecial between the first two, and the monster shop has data of its own. A card is built
 * first, then its slot component is added, and last the buttons, because their handlers are
 * methods of the slot. FitOut gives plain and monster skins the same set of buttons; special skins
 * have no buy button and get their own set.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The three shops of skins: the hero's, the hero's special ones and the monsters'.</summary>
internal static class ClassicSkinShops
{
    private const int Columns = 5;

    public static void AddTo(SceneObject root)
    {
        AddSkins(root);
        AddSpecialSkins(root);
        AddMonsterSkins(root);
    }

    private static void AddSkins(SceneObject root)
    {
        var popup = new PopupSkin();
        var view = root.Popup(popup, "SKINS", (940, 604), popup.Hide, at: (0, -6));

        var rows = SkinModels.DataList.Where(row => !row.IsSpecial).ToList();
        // The list's height below divides whole numbers, so it counts full rows: fifteen skins
        // give three pitches. Keep the number of plain skins a multiple of five.
        var pitch = ShopCards.Pitch;

        // Tall enough for the third row to peep in, which tells that there is more.
        var list = view.Panel.ScrollList("SkinList", (-5, -20), (Columns * pitch.X, 508), rows.Count / Columns * pitch.Y);
        foreach (var (i, row) in rows.Index())
        {
            // The card goes into the list's content, not the panel, so that it scrolls.
            var card = OutfitCard(list.Content.Owner, row, Widgets.GridCell(i, rows.Count, Columns, pitch), ShopCards.Size);
            var slot = card.Add<SkinSlot>();
            FitOut(slot, slot.OnClickBuy, slot.OnClickWatchAds, slot.OnClickEquip);
            popup.Slots.Add(slot);
        }
    }

    private static void AddSpecialSkins(SceneObject root)
    {
        var popup = new PopupSpecialSkin();
        var view = root.Popup(popup, "SPECIAL SKINS", (940, 500), popup.Hide, ribbon: UiColors.Orange);

        var rows = SkinModels.DataList.Where(row => row.IsSpecial).ToList();
        // The number of rows is also the number of columns, so the cards stand in a single line,
        // 218 apart and 210 wide.
        foreach (var (i, row) in rows.Index())
        {
            var card = OutfitCard(
                view.Panel, row, Widgets.GridCell(i, rows.Count, rows.Count, 218) + (0, -22), (210, 370), UiColors.Purple);
            var slot = card.Add<SpecialSkinSlot>();
            var watch = card.CardAdButton(slot.OnClickWatchAds);
            (slot.ButtonWatchAds, slot.TxtNumberAds) = (watch.Owner, watch.Label);
            slot.ButtonEquip = card.CardButton("WEAR", UiColors.Blue, slot.OnClickEquip).Owner;
            slot.SelectedPanel = card.CardMark("WORN");
            // The level is written once, from the data, when the card is built; the slot only gets
            // the finished mark.
            slot.RequirePanel = card.CardMark($"LEVEL {row.RequireLevel}", Icons.Lock);
            popup.Slots.Add(slot);
        }
    }

    private static void AddMonsterSkins(SceneObject root)
    {
        var popup = new PopupSkinMonster();
        var view = root.Popup(popup, "MONSTER SKINS", (720, 560), popup.Hide, ribbon: UiColors.Purple);

        var rows = SkinMonsterModels.DataList;
        foreach (var (i, row) in rows.Index())
        {
            var at = Widgets.GridCell(i, rows.Count, 3, (216, ShopCards.Pitch.Y)) + (0, -20);
            // The card shows look 1 of the character. Its name comes from the type too, as the row
            // stands for a character and not for an outfit.
            var model = Characters.Build(row.MonsterType, look: 1);
            var card = view.Panel.FigureCard(Characters.NameOf(row.MonsterType), model, at, (208, ShopCards.Size.Y));
            var slot = card.Add<SkinMonsterSlot>();
            FitOut(slot, slot.OnClickBuy, slot.OnClickWatchAds, slot.OnClickEquip);
            // Only monster skins can be taken off, so this button is added here and not in FitOut.
            slot.ButtonRemove = card.CardButton("TAKE OFF", UiColors.Grey, slot.OnClickUnEquip).Owner;
            popup.Slots.Add(slot);
        }
    }

    /// <summary>
    /// The skin's id serves as the look number, so the figure on the card wears the outfit that its
    /// caption names.
    /// </summary>
    private static SceneObject OutfitCard(SceneObject parent, SkinConfig row, Xy at, Xy size, Color? color = null) =>
        parent.FigureCard(Characters.OutfitName(row.Id), Characters.Build(MonsterType.Steve, row.Id), at, size, color);

    /// <summary>
    /// The handlers come in as arguments, so one method serves both kinds of slot. The slot must
    /// already be on its card, because the card is found through Owner.
    /// </summary>
    private static void FitOut(ShopSlot slot, Action buy, Action watch, Action wear)
    {
        var card = slot.Owner;
        var (buyButton, watchButton) = (card.CardBuyButton(buy), card.CardAdButton(watch));
        (slot.ButtonBuy, slot.TxtGold) = (buyButton.Owner, buyButton.Label);
        (slot.ButtonWatchAds, slot.TxtWatchAds) = (watchButton.Owner, watchButton.Label);
        slot.ButtonEquip = card.CardButton("WEAR", UiColors.Blue, wear).Owner;
        slot.EquipIcon = card.CardMark("WORN");

        // Measured from the card's own top right corner, so it suits cards of different widths.
        // The lock is 32 wide, which leaves 24 - 16 = 8 to the side and 26 - 16 = 10 above.
        var corner = card.Require<UiRect>().Local.Max;
        slot.LockIcon = card.Picture(Icons.Lock, (corner.X - 24, corner.Y - 26), 32).Owner;
    }
}
