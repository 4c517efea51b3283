namespace Tamsel.Classic;

/// <summary>The camera-distance button of the classic levels.</summary>
public sealed class UI_ButtonCameraDistance : CameraDistanceButton<UI_ButtonCameraDistance>
{
    protected override int SavedIndex
    {
        get => ZubSave.GetSettingCameraDistanceIndex();
        set => ZubSave.SetCameraDistanceIndex(value);
    }
}
