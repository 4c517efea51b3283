/*
 * Holds the widgets of a level's HUD. The constructor makes what every level has, and the scene
 * then calls the Add methods for the rest. What the player presses goes under Controls.Root, and
 * what is merely shown goes under Root. Keep to that split, because LevelFrame hands Controls.Root
 * to the manager's control list, whereas EndPopups.Win hides the children of Root one by one.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The HUD of a main-game level: the controls, the catch banner, and whatever else a scene adds.</summary>
public sealed class LevelHud
{
    private const float AvatarPitch = 47;

    public LevelHud(SceneObject root, Action onPause)
    {
        Controls = new PlayControls(root);
        Controls.Stick();
        Root = root.Canvas("Hud");
        PauseButton = Controls.Root.Pin(Anchors.TopRight)
            .IconButton("Pause", Icons.Pause, (-58, -56), onPause, 72, key: Key.Escape).Owner;

        // The plate is hidden but its component sits on Root, so hiding the plate does not switch
        // the component off.
        var banner = Root.Pin(Anchors.Top).Plate("WasFound", (0, -125), (430, 52)).Hidden();
        banner.Picture(Icons.Skull, (-186, 0), 44);
        Root.Add(new UI_WasFound { Panel = banner, TxtMessage = banner.Text("", (20, 0), 350, TextSize.Small + 3) });
    }

    public SceneObject Root { get; }

    public PlayControls Controls { get; }

    public SceneObject PauseButton { get; }

    public T AddClock<T>() where T : LevelClock<T>, new()
    {
        var label = Root.Pin(Anchors.Top).Counter("Clock", Icons.Clock, (0, -52), 170);
        // The label's parent is the whole counter, so scaling and hiding it takes the icon along.
        return Root.Add(new T { TxtTime = label, Panel = label.Owner.Parent!.Scaled(1.15f).Hidden() });
    }

    /// <summary>The plate at the top left: a count over a line of text, beside a <see cref="CounterIcon"/>.</summary>
    public (SceneObject Plate, Label Count, Label Caption) AddCounterPlate(string caption)
    {
        var plate = Root.Pin(Anchors.TopLeft).Plate("Counter", (166, -62), (300, 92));
        return (plate,
            plate.Text("", (42, 14), 190, TextSize.Title, UiColors.Gold, TextAlign.Left),
            plate.Text(caption, (42, -25), 190, TextSize.Tiny + 2, align: TextAlign.Left));
    }

    /// <summary>An icon for the counter's plate, switched off.</summary>
    public static SceneObject CounterIcon(SceneObject plate, Sprite picture) =>
        plate.Picture(picture, (-104, 0), 84).Owner.Hidden();

    /// <summary>
    /// The icons lie on top of one another, switched off, in the order of LevelPictures.ByKind. An
    /// index into MissionList therefore means the same kind as in that array, so keep the two in
    /// step.
    /// </summary>
    public T AddCounter<T>(string caption) where T : ItemCounter<T>, new()
    {
        var (plate, count, text) = AddCounterPlate(caption);
        return Root.Add(new T
        {
            TxtMission = count,
            TxtMissionPanel = text,
            Hand = plate.PointingHand((40, -42), 64),
            MissionList = [.. LevelPictures.ByKind.Select(picture => CounterIcon(plate, picture))],
        });
    }

    public void AddAvatars(List<RivalAI> rivals, bool showsPlayer)
    {
        // Stands for the player, who has no rival id. It must differ from the id of any bot, since
        // it decides which slot is marked as the player's own.
        const int nobody = -1;
        List<int> ids = [.. rivals.Select(rival => rival.Id)];
        if (showsPlayer)
            ids.Insert(0, nobody);

        // Moves the strip left as it grows, so that the last slot stays at -160, clear of the
        // pause button. With four bots and the player it starts at -160 - 47 * 4 = -348, and the
        // fifth slot lies 188 further right.
        var strip = Root.Pin(Anchors.TopRight).Group("Avatars", (-160 - AvatarPitch * (ids.Count - 1), -54));
        strip.Picture(Frames.Pill, (AvatarPitch * (ids.Count - 1) / 2, 0), (AvatarPitch * ids.Count + 12, 56), UiColors.Smoke);
        // Select is lazy and adds objects to the scene as it runs. It is read once, when the
        // manager's list is filled; a second read would add a second set of slots.
        var slots = ids.Select((id, i) =>
        {
            var slot = strip.Picture(Frames.Disc, (i * AvatarPitch, 0), 45, id == nobody ? UiColors.Gold : UiColors.Panel).Owner;
            return slot.Add(new RAvatarSlot
            {
                Id = id,
                IsMine = id == nobody,
                Atlas = MainPictures.Atlas,
                Icon = slot.Picture(null, (0, 2), 46),
                DeathIcon = slot.Picture(Icons.RedCross, 0, 44).Owner.Hidden(),
            });
        });
        Root.Add(new UI_AvatarManager { Slots = [.. slots] });
    }

    /// <summary>The button that puts the box on.</summary>
    public void AddDisguiseButton()
    {
        // Made before the button, which needs its handler. The component stays on the HUD while
        // the button goes with the controls.
        var disguise = Root.Add<UI_ButtonCardBoard>();
        Controls.Root.Pin(Anchors.BottomRight).IconButton(
            "Hide", Icons.Box, (-104, 108), disguise.OnClickChangeBody, 124, UiColors.Purple, UI_ButtonCardBoard.Shortcut, "Hide",
            isRound: true);
    }

    /// <summary>Touch play has no space bar.</summary>
    public void AddJumpButton(Character character) => Controls.TouchOnly.Pin(Anchors.BottomRight)
        .IconButton("Jump", Icons.Jump, (-240, 84), null, 100, isRound: true).Owner.Require<Button>().Pressed += character.Jump;

    public void AddDangerScreen()
    {
        // One full-screen picture serves twice: its owner is the panel to switch, and the picture
        // itself is the image to change.
        var wash = Root.Backdrop(Palette.Danger.WithAlpha(0.25f));
        Root.Add(new A_UI_DangerScreen { Panel = wash.Owner.Hidden(), DangerImage = wash });
    }
}
