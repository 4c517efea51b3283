using Tamsel.Classic;

namespace Tamsel.MainGame;

/// <summary>The camera-distance button of the monster-catch level, which keeps a choice of its own.</summary>
public sealed class A_Monster_ButtonCameraDistance : CameraDistanceButton<A_Monster_ButtonCameraDistance>
{
    protected override int SavedIndex
    {
        get => ZubSave.GetSettingCameraDistanceMonsterIndex();
        set => ZubSave.SetCameraDistanceMonsterIndex(value);
    }
}
