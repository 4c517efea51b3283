/*
 * Keeps the camera choice as an index in ZubSave, which the inherited arrows step and wrap; inside
 * a level the listeners then switch the hero's view.
 */
namespace Tamsel.Classic;

/// <summary>Chooses between third and first person.</summary>
public sealed class SettingCameraView : SettingChoice
{
    public Label TxtCamera = null!;
    /// <summary>
    /// Position is the saved index: SteveController starts in third person for 0.
    /// </summary>
    public List<string> CameraList = ["THIRD PERSON", "FIRST PERSON"];

    protected override int Count => CameraList.Count;

    protected override int StoredIndex
    {
        get => ZubSave.GetSettingCameraIndex();
        set => ZubSave.SetCameraView(value);
    }

    protected override Action? Listeners => SettingCallback.Instance.SettingCameraViewCallback;

    public override void Show() => TxtCamera.Text = CameraList[StoredIndex];
}
