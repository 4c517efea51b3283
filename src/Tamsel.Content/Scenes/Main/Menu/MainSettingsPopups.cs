/*
 * Builds two popups, each from a logic object and a view wired to it. The logic object is created
 * first, because the view needs its Hide handler, and its fields are filled in afterwards from the
 * controls that the view returns.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The main game's settings, and the name-entry popup that they lead to.</summary>
internal static class MainSettingsPopups
{
    /// <summary>
    /// Shared by both text fields, so that a name accepted by one also fits the other.
    /// </summary>
    private const int LongestName = 16;
    private const float RowWidth = 500;
    private const string Placeholder = "Your name";

    public static void AddTo(SceneObject root)
    {
        AddSettings(root);
        AddNameEntry(root);
    }

    private static void AddSettings(SceneObject root)
    {
        var settings = new RPopupSettings();
        var view = root.Popup(settings, "Settings", (580, 480), settings.Hide);
        settings.SettingList = view.Panel.AudioSwitches((0, 88), RowWidth);

        var row = view.Panel.Well((0, -54), (RowWidth, 88));
        settings.InputName = row.TextField("Name", (-70, -2), 336, LongestName, Placeholder);
        // Submitting the field runs the same handler as the Save button, so the two ways of saving
        // cannot drift apart.
        settings.InputName.Submitted += settings.OnClickChangeName;
        row.Button("Save", UiColors.Green, (173, -2), settings.OnClickChangeName, (132, 68));
        view.Panel.Button("Suggest a name", UiColors.Blue, (0, -156), settings.OnClickNewName, (370, 76), Icons.Pencil);
    }

    private static void AddNameEntry(SceneObject root)
    {
        var popup = new RPopupInputName();
        var view = root.Popup(popup, "Your name", (580, 360), popup.Hide);
        view.Panel.Text("Keep this one, or type your own", (0, 84), RowWidth, TextSize.Small);
        popup.InputName = view.Panel.TextField("Name", (0, 16), 440, LongestName, Placeholder);
        // As in the settings, submitting the field and pressing the button share one handler.
        popup.InputName.Submitted += popup.OnClickConfirm;
        view.Panel.Button("Confirm", UiColors.Green, (0, -92), popup.OnClickConfirm);
    }
}
