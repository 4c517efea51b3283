namespace Tamsel.Classic;

/// <summary>Gives the third-person camera another resting pitch, for a level in which much happens overhead.</summary>
public sealed class LevelCamera : MonoBase
{
    public float Pitch;

    protected override void OnStart()
    {
        var rig = SteveController.Instance.CamTps.Owner.Require<CameraRig>();
        rig.Pitch = rig.BeginPitch = Pitch;
    }
}
