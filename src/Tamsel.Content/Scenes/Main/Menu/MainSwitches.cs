/*
 * Builds a row with a switch for each audio setting and returns the setting components, so that a
 * popup can keep them as its list.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The music and sound switches of the main game's settings and pause popups.</summary>
public static class MainSwitches
{
    /// <summary>
    /// The distance between the centres of the rows, which lie 46 above and 46 below the given
    /// point.
    /// </summary>
    private const float RowPitch = 92;

    /// <summary>Two rows, 172 units high together.</summary>
    public static List<SettingBase> AudioSwitches(this SceneObject panel, Xy at, float width) =>
    [
        Row(panel, new RSettingMusic(), "Music", Icons.MusicOn, at + (0, RowPitch / 2), width),
        Row(panel, new RSettingSound(), "Sound", Icons.SoundOn, at - (0, RowPitch / 2), width),
    ];

    private static RSettingSwitch Row(SceneObject panel, RSettingSwitch setting, string caption, Sprite icon, Xy at, float width)
    {
        var row = panel.SettingRow(caption, icon, at, width);
        // Measured from the row's right edge: a width of 500 puts the switch at x = 250 - 82 =
        // 168.
        setting.Icon = row.Switch(caption, (width / 2 - 82, -1), setting.OnClick, isSilent: true);
        (setting.SpriteOn, setting.SpriteOff) = (Frames.SwitchOn, Frames.SwitchOff);
        return row.Add(setting);
    }
}
