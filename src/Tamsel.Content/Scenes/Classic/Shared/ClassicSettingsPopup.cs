/*
 * Assembles the settings popup row by row and wires each control to the setting object that
 * handles it. AddTo decides on the rows, its local Row makes the next one, and Switch, CameraView,
 * Sensitivity and Control fill a row and return its setting for the popup's list. Stepper is
 * shared by the two settings with previous and next buttons.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The settings popup of the menu and of the levels.</summary>
public static class ClassicSettingsPopup
{
    private const float RowWidth = 680;
    private const float RowHeight = 72;
    private const float RowPitch = 80;
    private const float ControlX = 165;
    private const float KnobTravel = 34;

    /// <param name="isInLevel">Whether changes must reach a running level.</param>
    public static void AddTo(SceneObject root, bool isInLevel)
    {
        bool hasPad = Launcher.Options.Controls == GameEnum.ControllerType.Mobile;
        // Must match the number of Row calls below, since it sets both the popup's height and the
        // grid: 6 rows give 595, 4 give 435.
        int rows = hasPad ? 6 : 4;
        var popup = new PopupSettings();
        var view = root.Popup(popup, "SETTINGS", (RowWidth + 70, rows * RowPitch + 115), popup.Hide);

        int next = 0;
        popup.SettingList =
        [
            Switch(Row("Music", Icons.MusicOn), new SettingMusic(), "Music"),
            Switch(Row("Sound", Icons.SoundOn), new SettingSound(), "Sound"),
            CameraView(Row("Camera", Icons.Camera)),
            Sensitivity(Row("Sensitivity", Icons.Eye)),
        ];
        // Control is one setting on two rows. Arguments are evaluated from left to right, so the
        // Control row comes above Follow finger.
        if (hasPad)
            popup.SettingList.Add(Control(Row("Control", Icons.ArrowUp), Row("Follow finger", Icons.Hand)));

        // Runs after the optional Control setting is added, so that it gets the flag too.
        popup.SettingList.ForEach(setting => setting.IsCallback = isInLevel);

        SceneObject Row(string caption, Sprite icon) =>
            view.Panel.SettingRow(caption, icon, Widgets.GridCell(next++, rows, 1, RowPitch) + (0, -24), RowWidth, RowHeight);
    }

    private static SettingSwitch Switch(SceneObject row, SettingSwitch setting, string name)
    {
        var track = row.Picture(Frames.Pill, (ControlX, -1), (128, 54), UiColors.Ink).Named(name).Owner;
        track.Clickable(setting.OnClick);
        setting.TxtOn = SwitchFace(track, "ON", UiColors.Green, textX: -24);
        setting.TxtOff = SwitchFace(track, "OFF", UiColors.Grey.Darker(0.25f), textX: 24);
        // At 34 from the middle, a knob 60 wide ends at 64, flush with the track's 128. The
        // captions sit 24 to the opposite side, clear of it.
        setting.SwitchIcon = track.Picture(Frames.RoundButton(UiColors.Cream), 0, 60).Transform;
        (setting.PositionOn, setting.PositionOff) = (KnobTravel * Vector3.UnitX, -KnobTravel * Vector3.UnitX);
        return row.Add(setting);
    }

    private static SceneObject SwitchFace(SceneObject track, string text, Color color, float textX)
    {
        var face = track.Picture(Frames.BarFill, 0, (120, 46), color).Owner;
        face.Text(text, (textX, 1), 56, TextSize.Small);
        return face;
    }

    private static SettingCameraView CameraView(SceneObject row)
    {
        var setting = row.Add<SettingCameraView>();
        setting.TxtCamera = Stepper(row, setting, "camera");
        return setting;
    }

    private static SettingSensitive Sensitivity(SceneObject row)
    {
        var setting = row.Add<SettingSensitive>();
        // The slider covers x = 29 to 249, which leaves room for the number centred at 301.
        setting.Slider = row.Slider("Sensitivity", (ControlX - 26, -1), 220, setting.OnChange);
        setting.TxtSensitive = row.Text("", (ControlX + 136, 0), 50);
        return setting;
    }

    private static SettingControl Control(SceneObject row, SceneObject dragRow)
    {
        var setting = row.Add<SettingControl>();
        setting.TxtControl = Stepper(row, setting, "control");

        // The component sits on the Control row and refers to the other row through Panel, while
        // its checkbox and tick are built there.
        var drag = setting.JoyStickConfig = row.Add(new Setting_JoyStickConfig { Panel = dragRow });
        var box = dragRow.Card("Follow finger", (ControlX, -1), 56, UiColors.Cream).Owner.Clickable(drag.OnClickCheckBox);
        drag.Tick = box.Picture(Icons.Tick, (4, 6), 58).Owner;
        return setting;
    }

    /// <summary>
    /// Returns the label between the buttons, empty at first, for the caller to hand to its
    /// setting.
    /// </summary>
    private static Label Stepper(SceneObject row, SettingChoice setting, string name)
    {
        row.IconButton($"Previous {name}", Icons.Previous, (ControlX - 134, -1), setting.OnClickPrev, 56);
        row.IconButton($"Next {name}", Icons.Next, (ControlX + 134, -1), setting.OnClickNext, 56);
        return row.Text("", (ControlX, 0), 200, TextSize.Small, UiColors.Gold);
    }
}
