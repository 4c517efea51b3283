/*
 * Builds a popup of two cards, each of which leads to its own click method of
 * A_Monster_PopupUnlockLevel. Side makes what the cards have in common, and AddTo adds the
 * previews and goals. The runner's card also gets a group for each kind of level and a cover that
 * asks for a level, which the popup receives as KindList and PanelNoChoice.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The popup that asks on which side of the hunt the player wants to be.</summary>
internal static class MainChoicePopup
{
    private static readonly Xy CardSize = (310, 400);

    public static void AddTo(SceneObject root)
    {
        var popup = new A_Monster_PopupUnlockLevel();
        var view = root.Popup(popup, "Choose your side", (740, 510), popup.Hide, at: (0, -10));

        var runner = Side(view.Panel, "Craft", "Runner", -168, UiColors.Blue, popup.OnClickCraft);
        var model = MenuAvatar.Build(out _).Placed(default, yaw: 25);
        model.Require<Animator>().Play("Run");
        runner.Preview(model, (0, 26), (280, 220), Viewpoint.Looking(new(0, 1.5f, 4.5f), new(0, 1, 0)));
        // The groups lie on the same spot and would overlap if shown together; KindList keeps the
        // order of Kinds.
        foreach (var kind in MainLevelSlots.Kinds)
        {
            var goal = runner.Group(kind.Name);
            goal.Picture(kind.Picture, (98, -30), 92);
            goal.Text(kind.Goal, (0, -96), 270, TextSize.Small);
            popup.KindList.Add(goal);
        }

        // Added last so that it lies over the card, with its grey button exactly on the green one
        // from Side.
        popup.PanelNoChoice = runner.Picture(Frames.Rounded, 0, CardSize - 7, UiColors.Ink.WithAlpha(0.45f))
            .Named("NoChoice").Owner;
        popup.PanelNoChoice.Picture(Frames.Button(UiColors.Grey), (0, -148), (264, 70)).Owner
            .Text("Pick a level first", (0, 4), 224, TextSize.Small);

        var monster = Side(view.Panel, "Hunt", "Monster", 168, UiColors.Orange, popup.OnClickMonster);
        var hunter = LetterMonsters.Build(0).Placed(default, yaw: -20);
        monster.Preview(hunter, (0, 26), (280, 220), Viewpoint.Looking(new(0, 2.6f, 8.8f), new(0, 2.05f, 0)));
        monster.Text("Catch every runner", (0, -96), 270, TextSize.Small);
    }

    private static SceneObject Side(SceneObject panel, string name, string title, float x, Color color, Action onClick)
    {
        // The click belongs to the whole card; the green button below is only a picture.
        var card = panel.Card(name, (x, -18), CardSize, color).Owner.Clickable(onClick);
        card.Picture(Frames.Rays, (0, 26), 290, UiColors.White.WithAlpha(0.7f)).Owner.Wheeling();
        card.Text(title, (0, 160), 270, TextSize.Large);
        card.Picture(Frames.Button(UiColors.Green), (0, -148), (264, 70)).Owner.Text("Play", (0, 4), 200, TextSize.Large);
        return card;
    }
}
