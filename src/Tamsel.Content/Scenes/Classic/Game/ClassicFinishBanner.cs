/*
 * Builds the hidden celebration panel: a preview of a small stage under five possible headlines.
 * UI_BeforeFinish holds the panel and the headlines, one for each kind of run, while
 * UI_MonsterFinish on the stage holds the figures. The stage is its own object, seen on the panel
 * only through a preview camera.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The banner at the goal: the player's character on a podium, and the others cheering on both sides.</summary>
public static class ClassicFinishBanner
{
    private const int Order = UiOrder.Popup + 20;
    private const float CrowdGap = 2.1f;
    private const float CrowdPitch = 1.35f;

    public static void AddTo(SceneObject root)
    {
        var layer = root.Canvas("Finish", Order);
        var panel = layer.Group("Panel").Hidden();
        panel.Backdrop(UiColors.Dimmer.WithAlpha(0.5f), blocks: true);
        panel.Sunburst((0, -30), 900);
        panel.Preview(Crowd(), (0, -30), (1280, 560), Viewpoint.Looking(new(0, 3, 14), new(0, 1.9f, 0), 26));

        // All five banners are built up front at the same spot and start hidden; two shown
        // together would cover each other.
        layer.Add(new UI_BeforeFinish
        {
            Panel = panel,
            Course = Banner(panel, "COURSE CLEAR!", Icons.Flag, UiColors.Green),
            TrapRun = Banner(panel, "YOU GOT OUT!", Icons.Speed, UiColors.Orange),
            LoveRun = Banner(panel, "ALL THE HEARTS!", Icons.Heart, UiColors.Pink),
            TempleChase = Banner(panel, "YOU OUTRAN IT!", Icons.Crown, UiColors.Teal),
            Bonus = Banner(panel, "FIGHT WON!", Icons.Sword, UiColors.Purple),
        });
    }

    private static SceneObject Banner(SceneObject panel, string text, Sprite icon, Color color)
    {
        var banner = panel.Group("Banner", (0, 205)).Scaled(1.15f).Pulsing(1.04f, 0.45f).Hidden();
        banner.Ribbon(text, 0, 560, color);
        // One icon at each end of the ribbon, tilted in opposite directions.
        foreach (int side in (int[])[-1, 1])
            banner.Picture(icon, (side * 330, 4), 92).Owner.Tilted(-14 * side);

        return banner;
    }

    private static SceneObject Crowd()
    {
        var stage = new SceneObject("Crowd");
        // Shared by the podium and the figures for the winner, so that their feet meet its top
        // when it is moved.
        var podiumTop = new Vector3(0, 0.55f, 1);
        stage.Podium(podiumTop, scale: 1.25f);
        stage.AddEffect(Effects.Confetti, new(-3, 0.5f, 0));
        stage.AddEffect(Effects.Confetti, new(3, 0.5f, 0));

        // The player's own character comes last, so that the place it leaves is at the end of the row.
        var crowd = Cast.All.OrderBy(type => type == GameModels.GetData().MonsterChoose).Select((type, i) =>
        {
            // Even places go left and odd ones right, and the whole-number division moves outward
            // after each pair: x is -2.1, 2.1, -3.45, 3.45 and so on. The yaw takes the opposite
            // sign to the side, which mirrors the two halves.
            int side = i % 2 * 2 - 1;
            var slot = stage.Extra(type, "Cheer", new(side * (CrowdGap + i / 2 * CrowdPitch), 0, 0), yaw: -20 * side);
            // A slightly different speed for each figure keeps the crowd from cheering in step.
            slot.Require<Animator>().Speed = 0.85f + 0.06f * i;
            return slot;
        });
        // The crowd is a lazy query, and spreading it into this list is what creates the figures.
        // Enumerating it a second time would put a second crowd on the stage.
        stage.Add(new UI_MonsterFinish
        {
            MonsterLookList = [.. crowd],
            MonsterWinList = stage.Understudies("Cheer", podiumTop, scale: 1.25f),
        });
        return stage;
    }
}
