/*
 * Builds the calendar of daily rewards and the challenges popup. The calendar has one card per row
 * of the reward data, each with a slot that holds the sprites for its states. The challenges popup
 * has two panels over the same area, one naming what is still required and one with the challenges
 * themselves; both start hidden and are left to the popup. Each challenge row is made by the
 * generic Challenge method and then gets its own counters from Tally.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The popups that pay out: the calendar and the challenges.</summary>
internal static class ClassicRewardPopups
{
    private static readonly Xy ChallengeSize = (690, 146);

    public static void AddTo(SceneObject root)
    {
        AddCalendar(root);
        AddChallenges(root);
    }

    private static void AddCalendar(SceneObject root)
    {
        var popup = new PopupDailyReward();
        var view = root.Popup(popup, "DAILY REWARD", (880, 560), popup.Hide);

        var days = DailyRewardModels.DataList;
        // The index i sets the place in the grid of four columns, while row.Day sets the name and
        // the number of coins.
        popup.Slots = [.. days.Select((row, i) => Day(view.Panel, row.Day, Widgets.GridCell(i, days.Count, 4, (200, 208))))];
        view.Panel.Text("Take the shining card. A new one shines every day.", (0, -230), 780, TextSize.Small, UiColors.Cream);
    }

    private static DailyRewardSlot Day(SceneObject panel, int day, Xy at)
    {
        var face = panel.Card($"Day {day}", at, (180, 188));
        var card = face.Owner;
        card.Add<Button>();

        // The heap grows with the days, row upon row.
        var gold = card.Group("Gold");
        // Day n uses the first n places, so day must be from 0 to 8; a larger one would throw. The
        // order builds the bottom row from its middle outwards, then the coins above it.
        Xy[] heap = [(0, -10), (-34, -10), (34, -10), (-17, 12), (17, 12), (-51, 10), (51, 10), (0, 26)];
        // Reversed, so the first places are drawn last and lie in front. Day 1 gets one larger
        // coin. Day 2 would stand off centre with 0 and -34, so it is shifted by 17 to 17 and -17.
        foreach (var place in heap[..day].Reverse())
            gold.Picture(Icons.Coin, day == 2 ? place + (17, 8) : place, day == 1 ? 72 : 54);

        // The amount is a child of the coin group, so hiding GoldPanel hides both; the day's name
        // and the tick belong to the card.
        return card.Add(new DailyRewardSlot
        {
            MainImage = face,
            GoldPanel = gold,
            TxtGold = gold.Text("", (0, -60), 150),
            ClaimPanel = card.Picture(Icons.Tick, (0, -14), 104).Owner,
            TxtDay = card.Text("", (0, 68), 140),
            LockSprite = Frames.Card(UiColors.Well),
            CurrentSprite = Frames.Card(UiColors.Orange),
            ClaimSprite = Frames.Card(UiColors.Teal),
        });
    }

    private static void AddChallenges(SceneObject root)
    {
        var popup = new PopupChallenges();
        var view = root.Popup(popup, "CHALLENGES", ShopCards.WidePopup, popup.Hide, ribbon: UiColors.Orange);

        popup.PanelRequire = view.Panel.Well((0, -21), (870, 456)).Hidden();
        popup.TxtRequire = popup.PanelRequire.Text("", (0, -150), 780, TextSize.Large);
        // The ids are used twice, for the pictures on the locked panel and for the prize in each
        // row, so both show the same skins.
        int[] prizes = [ChallengeModels.COne.SkinId, ChallengeModels.CTwo.SkinId, ChallengeModels.CThree.SkinId];
        foreach (var (i, id) in prizes.Index())
            popup.PanelRequire.Picture(CharacterPictures.Full(MonsterType.Steve, id), ((i - 1) * 230, 60), 280);

        popup.PanelRequire.Picture(Icons.Lock, (0, -62), 104);

        var content = popup.PanelContent = view.Panel.Group("Content", (0, -21)).Hidden();
        AddWardrobe(content.Well((-354, 0), (168, 450)));

        // Tally hangs the counters on slot.Owner, so it can run only after Challenge has added the
        // slot to its row.
        var one = Challenge(content, new ChallengeOneSlot(), 0, prizes[0]);
        (one.TxtTimer, one.TxtLevel) = (Tally(one, Icons.Clock, 0), Tally(one, Icons.Flag, 1));
        var two = Challenge(content, new ChallengeTwoSlot(), 1, prizes[1]);
        two.TxtChest = Tally(two, Icons.Gift, 0);
        var three = Challenge(content, new ChallengeThreeSlot(), 2, prizes[2]);
        three.TxtLevel = Tally(three, Icons.Heart, 0);
    }

    private static void AddWardrobe(SceneObject well)
    {
        well.Text("YOU WEAR", (0, 170), 146, TextSize.Small, UiColors.Cream);
        well.Picture(Frames.Halo, (0, 0), 164, Color.White.WithAlpha(0.5f));
        // One hidden picture per outfit, all in the same place; the Id on each slot says which
        // outfit it is.
        well.Add(new UI_Steve
        {
            Slots = [.. SkinModels.DataList.Select(row =>
            {
                var outfit = well.Picture(CharacterPictures.Full(MonsterType.Steve, row.Id), 0, 250).Owner.Hidden();
                outfit.Text(Characters.OutfitName(row.Id), (0, -150), 146, TextSize.Small);
                return outfit.Add(new SteveSlot { Id = row.Id });
            })],
        });
    }

    /// <summary>
    /// Index 0 is the top row: with a pitch of 146 + 6, the three rows lie at 152, 0 and -152.
    /// Returning T lets the caller set the fields that only its kind of slot has.
    /// </summary>
    private static T Challenge<T>(SceneObject content, T slot, int index, int skinId) where T : ChallengeSlot
    {
        var row = content.Card($"Challenge {index + 1}", (92, (1 - index) * (ChallengeSize.Y + 6)), ChallengeSize).Owner;
        row.Picture(Frames.Halo, (266, 2), 140, UiColors.Gold);
        row.Picture(CharacterPictures.Full(MonsterType.Steve, skinId), (266, 4), 140);

        Xy middle = (-66, 30);
        slot.TxtDescription = row.Paragraph("", middle, (510, 66), TextSize.Small, TextAlign.Left);
        slot.Description = slot.TxtDescription.Owner;
        // The button and the CLAIMED mark share a place over the left part of the description: 510
        // wide around -66 and 270 wide around -186 both start at -321. The description's object is
        // stored too, so the slot can swap them.
        slot.ButtonClaim = row.AdButton("CLAIM", middle + (-120, 0), slot.OnClickClaim, (270, 66)).Owner;
        slot.ClaimPanel = row.DoneMark("CLAIMED", middle + (-120, 0), (270, 66));
        return row.Add(slot);
    }

    /// <summary>
    /// Column 0 lies at -238 and column 1 at -58.
    /// </summary>
    private static Label Tally(ChallengeSlot slot, Sprite icon, int column) =>
        slot.Owner.Group("Tally", (-238 + column * 180, -34)).Scaled(0.85f).Counter("Count", icon, 0);
}
