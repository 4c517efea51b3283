/*
 * Builds the three layers that a death can bring up, all drawn at one order above the pause menu.
 * Each pairs a view with a component or popup object from the game's rules, which gets its
 * callbacks and the parts it has to change while the view is laid out. Choices such as the
 * onlookers and the pass button are made here, when the scene is built, and not at the moment of
 * death.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>What follows a death: the laughing onlookers, the died popup and the offer of new hearts.</summary>
public static class ClassicDeathPopups
{
    private const int Onlookers = 3;

    // Above the pause menu, behind which the level goes on.
    private const int Order = UiOrder.Popup + 10;

    public static void AddTo(SceneObject root)
    {
        AddLaugh(root);
        AddDied(root);
        AddReborn(root);
    }

    private static void AddLaugh(SceneObject root)
    {
        var layer = root.Canvas("Laugh", Order);
        var panel = layer.Group("Panel").Hidden();
        panel.Backdrop(UiColors.Dimmer.WithAlpha(0.4f), blocks: true);
        layer.Add(new UI_PlayerDeath { Panel = panel });

        MonsterType[] jokers = [MonsterType.ZombiePig, MonsterType.Skeleton, MonsterType.Creeper, MonsterType.Slime];
        // Leaves out the player's own character, so it never laughs at itself. Four candidates for
        // three places make sure the row is full either way: a Creeper player gets the other
        // three, a player outside the list gets the first three.
        var others = jokers.Where(type => type != GameModels.GetData().MonsterChoose).Take(Onlookers);
        var row = new SceneObject("Onlookers");
        // The row is centred on the middle figure: the three stand at -2, 0 and 2, with yaws of
        // 14, 0 and -14 degrees that turn the outer two in opposite directions.
        row.Add(new UI_MonsterListShow
        {
            Type = MonsterListShowType.Die,
            MonsterList = [.. others.Select((type, i) => row.Extra(type, "Cheer", new(2 * (i - 1), 0, 0), yaw: 14 * (1 - i)))],
        });

        panel.Sunburst((0, -60), 760, UiColors.Purple);
        panel.Preview(row, (0, -60), (900, 440), Viewpoint.Looking(new(0, 1.6f, 7.5f), new(0, 1.35f, 0), 26));
        // The middle laugh hangs higher than the outer two, which tilt opposite ways. Each gets a
        // different pulse figure, 0.17, 0.2 and 0.23, so that they do not beat as one.
        foreach (int i in (int[])[-1, 0, 1])
        {
            var laugh = panel.Text("HA!", (i * 255, i == 0 ? 200 : 165), 200, TextSize.Huge, UiColors.Gold);
            laugh.Owner.Tilted(-12 * i).Pulsing(1.2f, 0.2f + 0.03f * i);
        }
    }

    private static void AddDied(SceneObject root)
    {
        // Decides both the height and the number of buttons, so it is read once and kept for the
        // whole layout.
        bool canPass = PopupDied.CanPassLevel;
        float height = canPass ? 560 : 462;
        var popup = new PopupDied();
        var view = root.Popup(popup, "YOU DIED", (520, height), order: Order, ribbon: UiColors.Red);

        // A running height that each button moves down. With the pass button it goes 144, 18, -80
        // and the menu lands at -178; without it 95, -31 and -129. Either way the menu button ends
        // 102 above the lower edge, so a new button needs its step added to the height too.
        float y = height / 2 - 136;
        var well = view.Panel.Well((0, y), (420, 120));
        well.Picture(Icons.Heart, (-62, 0), 96).Owner.Pulsing();
        well.Text("-1", (52, 2), 120, TextSize.Huge);

        Xy size = (420, 86);
        view.Panel.Button("RESPAWN", UiColors.Green, (0, y -= 126), popup.OnClickReSpawn, size, Icons.Replay, Key.Space);
        if (canPass)
            view.Panel.AdButton("PASS LEVEL", (0, y -= 98), popup.OnClickPassThisLevel, size);

        view.Panel.Button("MENU", UiColors.Grey, (0, y - 98), popup.OnClickMenu, size, Icons.Home);
    }

    private static void AddReborn(SceneObject root)
    {
        var popup = new PopupReborn();
        var view = root.Popup(popup, "REVIVE?", (560, 480), order: Order, at: (0, 60), ribbon: UiColors.Red);

        var dial = view.Panel.Picture(Frames.Disc, (0, 66), 212, UiColors.Ink).Owner;
        dial.Picture(Frames.Ring, 0, 198, UiColors.Well);
        // Lies exactly over a darker ring of the same size, so that as the radial fill shrinks the
        // empty track shows through.
        popup.Circle = dial.Picture(Frames.Ring, 0, 198, UiColors.Gold);
        popup.Circle.Fill = ImageFill.Radial;
        dial.Picture(Icons.Heart, (0, -6), 138).Owner.Pulsing(1.08f, 0.5f);
        // Drawn after the heart so that the number lies on top of it; it stays blank until the
        // popup writes the time.
        popup.TxtTime = dial.Text("", (0, 2), 90, 60);

        view.Panel.Text("You are out of hearts", (0, -70), 460);
        view.Panel.AdButton($"+{UI_Heart.FullHearts} HEARTS", (0, -154), popup.OnClickAddMoreHearts, (420, 92));
        popup.ButtonNoThanks = view.Panel.Button("NO THANKS", UiColors.Grey, (0, -288), popup.OnClickNoThank, (260, 68)).Owner;
    }
}
