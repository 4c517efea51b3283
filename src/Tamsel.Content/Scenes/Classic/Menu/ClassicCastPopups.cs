/*
 * Builds three popups of the menu: a grid of characters, a set of pet cards to leaf through, and a
 * scrolling ranking. Each builder makes the popup object first, since its methods serve as button
 * handlers, then fills its list of slots with one entry per character or pet. What a slot shows at
 * run time is up to the slot and popup objects; the code here builds the views and stores them in
 * their fields.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The popups about who plays: the choice of character, the pets and the characters' ranking.</summary>
internal static class ClassicCastPopups
{
    private const int Columns = 5;
    /// <summary>
    /// A row is 6 lower than this, which leaves the gap between rows.
    /// </summary>
    private const float RankPitch = 84;

    public static void AddTo(SceneObject root)
    {
        AddCharacters(root);
        AddPets(root);
        AddLeaderboard(root);
    }

    private static void AddCharacters(SceneObject root)
    {
        var popup = new PopupChooseCharacter();
        var view = root.Popup(popup, "WHO RUNS?", ShopCards.WidePopup, popup.Hide);

        // The order comes from HeroFirst but the grid's total from Cast.All, so the two need to
        // hold the same number of characters.
        foreach (var (i, type) in Cast.HeroFirst.Index())
        {
            // Cards after the first five move half a pitch to the right. That centres a second row
            // that is one card short, such as four under five; another number of characters would
            // need another indent.
            float indent = i < Columns ? 0 : ShopCards.Pitch.X / 2;
            var at = Widgets.GridCell(i, Cast.All.Length, Columns, ShopCards.Pitch) + (indent, -20);
            var model = new SceneObject("Model");
            model.Extra(type, "Idle");

            var card = view.Panel.FigureCard(Characters.NameOf(type), model, at, ShopCards.Size);
            // The slot has to exist before the CHOOSE button, whose handler is one of its methods.
            var slot = card.Add(new CharacterSlot { Type = type, SelectedPanel = card.CardMark("CHOSEN") });
            slot.ButtonChoose = card.CardButton("CHOOSE", UiColors.Green, slot.OnClickChoose).Owner;
            popup.Slots.Add(slot);
        }
    }

    private static void AddPets(SceneObject root)
    {
        var popup = new PopupAnimal();
        var view = root.Popup(popup, "PETS", (680, 560), popup.Hide, ribbon: UiColors.Teal);
        // The cards all take the same place and start hidden, so the arrows can leaf through them.
        // They stand in the order of the data.
        popup.AnimalList = [.. AnimalModels.DataList.Select(row => PetCard(view.Panel, row.Id))];
        view.Panel.IconButton("Previous", Icons.Previous, (-262, -10), popup.OnClickPrev);
        view.Panel.IconButton("Next", Icons.Next, (262, -10), popup.OnClickNext);
    }

    private static AnimalSlot PetCard(SceneObject panel, int id)
    {
        var card = panel.Card(Pets.NameOf(id), (0, -22), (410, 440), UiColors.Teal).Owner.Hidden();
        card.Sunburst((0, 66), 300, UiColors.Cream);

        var stage = new SceneObject("Turntable");
        stage.Podium(scale: 0.72f);
        stage.AddChild(Pets.Build(id)).Add(new TweenAnimation
        {
            Channel = TweenChannel.Rotation,
            From = new(0, -50, 0),
            To = new(0, 50, 0),
            Duration = 4,
            Ease = Ease.InOutSine,
        });
        card.Preview(stage, (0, 58), (396, 310), Viewpoint.Looking(new(0, 1.4f, 4.2f), new(0, 0.42f, 0), 26));
        card.Text(Pets.NameOf(id), (0, -114), 360, TextSize.Large);
        // Counts from one for the player: id 0 of eight pets reads "1/8". This relies on ids that
        // run from 0 without gaps.
        card.Text($"{id + 1}/{AnimalModels.DataList.Count}", (-152, 190), 70, TextSize.Small);

        var slot = card.Add<AnimalSlot>();
        var buy = card.CardBuyButton(slot.OnClickBuy);
        (slot.ButtonBuy, slot.TxtCoin) = (buy.Owner, buy.Label);
        slot.ButtonClaim = card.CardButton("CLAIM", UiColors.Yellow, slot.OnClickWatchAds, Icons.Film).Owner;
        slot.ButtonEquip = card.CardButton("CHOOSE", UiColors.Blue, slot.OnClickEquip).Owner;
        slot.PanelEquip = card.CardMark("CHOSEN");
        return slot;
    }

    private static void AddLeaderboard(SceneObject root)
    {
        var popup = new PopupLeaderboard();
        var view = root.Popup(popup, "RANKING", (700, 560), popup.Hide, ribbon: UiColors.Orange);

        int count = Cast.All.Length;
        // The number of ranked characters sets the scroll length, while a row is built for every
        // character in Cast.All.
        int ranked = GameModels.GetData().Leaderboards.Count;
        Xy window = (620, 456);
        // Never shorter than the window: five ranked rows need 420 and get 456, six get 504.
        float length = MathF.Max(window.Y, ranked * RankPitch);
        view.Panel.Well((0, -21), window + (22, 8));
        var list = view.Panel.ScrollList("Ranks", (-2, -22), window - (8, 0), length).Content.Owner;
        // Places are measured from the middle of the content, with up as positive. At a length of
        // 504, rank 0 lies at 210, so its slot ends at the top edge, 252, and rank 5 lies at -210.
        popup.Slots =
            [.. Enumerable.Range(0, count).Select(rank => RankRow(list, rank, (length - RankPitch) / 2 - rank * RankPitch))];

        popup.PanelEmpty = view.Panel.Group("Empty");
        popup.PanelEmpty.Picture(Icons.Trophy, (0, 60), 170);
        popup.PanelEmpty.Paragraph(
            "Win a level to put your character on the board. A better grade earns more points.", (0, -110), (520, 130));
    }

    private static LeaderSlot RankRow(SceneObject list, int rank, float y)
    {
        // The first three ranks get a medal colour. The length check below keeps later ranks from
        // reading past the array and gives them the plain panel colour.
        Color[] medals = [UiColors.Gold, Palette.Silver, Palette.Copper];
        var row = list.Card($"Rank {rank + 1}", (0, y), (600, RankPitch - 6)).Owner;
        var medal = row.Picture(Frames.RoundButton(rank < medals.Length ? medals[rank] : UiColors.Panel), (-254, 1), 58);
        medal.Owner.Text($"{rank + 1}", (0, 3), 40);
        // A row belongs to a rank, not to a character, so each gets the full lists of avatars and
        // names and starts out blank.
        return row.Add(new LeaderSlot
        {
            Avatar = row.Picture(null, (-178, 4), 68),
            TxtName = row.Text("", (-30, 3), 200, align: TextAlign.Left),
            TxtPoint = row.Text("", (178, 3), 200, color: UiColors.Gold, align: TextAlign.Right),
            MonsterAvatarList = Cast.Avatars(),
            MonsterNameList = [.. Cast.All.Select(Characters.NameOf)],
        });
    }
}
