using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic;

/// <summary>The hero: two rigs of which one is in play, a checkpoint, and death and rebirth.</summary>
public sealed class SteveController : SingletonGame<SteveController>
{
    private const string RestState = "Grounded";
    private const float MovingSpeed = 0.13f;
    private const float FallbackLookFactor = 5;

    // A little downward: to a level gaze the next gap lies behind the hands and the hints.
    private const float FirstPersonPitch = 10;

    public ControllerType ControllerType;
    public ViewType ViewType;
    public SceneObject ThirdPerson = null!;
    public Transform ThirdPersonBody = null!;
    public SceneObject FirstPerson = null!;
    public Transform FirstPersonBody = null!;
    public float PitchSensitive;
    public float YawSensitive;
    public Transform CamTps = null!;
    public Transform CamFps = null!;
    public Transform TargetBodyTps = null!;
    public Transform TargetBodyFps = null!;
    public Monster? Monster;
    public CharacterMovement TPSMovement = null!;
    public CharacterMovement FPSMovement = null!;
    public Transform? CameraFollowPoint;
    public Figure? BodyThirdPersonRenderer;
    public Figure? BodyFirstPersonRenderer;

    /// <summary>The body's look for each skin id.</summary>
    public IReadOnlyList<Look> SkinList = [];

    /// <summary>The hands' look for each skin id.</summary>
    public IReadOnlyList<Look> HandSkinList = [];

    /// <summary>The guns of both rigs, hidden unless the level hands them out.</summary>
    public List<SceneObject> GunList = [];

    private Transform? _currentCheckPoint;
    private bool _isImmortal;

    public float CurrentPitch { get; private set; }

    public float CurrentYaw { get; private set; }

    /// <summary>Moves what is seen of the character: its figure, or in first person its hands.</summary>
    public Animator? Anim => IsFirstPerson ? Monster?.HandAnim : Monster?.Anim;

    public Transform? Cam => IsFirstPerson ? CamFps : CamTps;

    public Transform Body => IsFirstPerson ? FirstPersonBody : ThirdPersonBody;

    /// <summary>What enemies aim at.</summary>
    public Transform TargetBody => IsFirstPerson ? TargetBodyFps : TargetBodyTps;

    public CharacterMovement CharacterMovement => IsFirstPerson ? FPSMovement : TPSMovement;

    /// <summary>The hero is out of play, dead or at the end of the level, and takes no input.</summary>
    public bool IsDeath
    {
        get;
        private set => field = ThirdCharacter.IgnoresInput = FirstCharacter.IgnoresInput = value;
    }

    public bool IsMoving => CharacterMovement.Velocity.Length() > MovingSpeed;

    public bool IsMobile => ControllerType == ControllerType.Mobile;

    public bool IsKeyboard => ControllerType == ControllerType.Keyboard;

    public bool IsEmulator => ControllerType == ControllerType.Emulator;

    private bool IsFirstPerson => ViewType == ViewType.FirstPerson;

    private ThirdPersonCharacter ThirdCharacter => TPSMovement.Require<ThirdPersonCharacter>();

    private FirstPersonCharacter FirstCharacter => FPSMovement.Require<FirstPersonCharacter>();

    public void SetViewType(ViewType type)
    {
        var (position, rotation) = (Body.Position, Body.Rotation);
        Anim?.Play(RestState);
        ViewType = type;
        ThirdPerson.SetActive(false);
        FirstPerson.SetActive(false);
        Body.Place(position, rotation);
        ThirdPerson.SetActive(type == ViewType.ThirdPerson);
        FirstPerson.SetActive(type == ViewType.FirstPerson);
        PlayerCallback.Instance.PlayerCameraViewCallback?.Invoke(type);
    }

    public void UpdateCameraView(int index)
    {
        // The settings can be open while the dragon dies. That scene keeps its camera, and the hero stays out of play.
        if (IsDeath)
            return;

        SetViewType((ViewType)index);
        Reborn();
    }

    public void Reborn()
    {
        IsDeath = false;
        var checkPoint = _currentCheckPoint ?? trans;
        Body.Place(checkPoint.Position, checkPoint.Rotation);
        LookAhead();
        Anim?.Play(RestState);
        PlayerCallback.Instance.PlayerRebornCallback?.Invoke();
    }

    public void SetBeginPosition(Transform t)
    {
        trans.Place(t.Position, t.Rotation);
        SetCheckPoint(t);
        LookAhead();
    }

    public void SetCheckPoint(Transform p) => _currentCheckPoint = p;

    public void Jump() => CharacterMovement.Require<Character>().Jump();

    public void SetSkin()
    {
        if (SkinList.Count == 0)
            return;

        int id = SkinModels.GetData().EquipId;
        BodyThirdPersonRenderer?.Look = SkinList[id];
        BodyFirstPersonRenderer?.Look = HandSkinList[id];
    }

    /// <param name="ratio">From -0.5, half the base look factors, to 0.5; 0 gives the base factors.</param>
    public void UpdateSensitivity(float ratio)
    {
        CurrentPitch = LookFactor(PitchSensitive, ratio);
        CurrentYaw = LookFactor(YawSensitive, ratio);
        ControlScheme.Instance.Supply(ControllerType, CurrentPitch, CurrentYaw, mouseScale: 1 + ratio);
    }

    public void ApplySavedSensitivity() => UpdateSensitivity(ZubSave.GetSensitive() - ZubSave.NormalSensitive);

    public void Death()
    {
        if (IsDeath || _isImmortal)
            return;

        IsDeath = true;
        Anim?.SetTrigger("Die");
        PlayerCallback.Instance.PlayerDeathCallback?.Invoke();
        SoundUtils.Death();
    }

    /// <summary>Kills even an immortal hero.</summary>
    public void DeathDirect()
    {
        _isImmortal = false;
        Death();
    }

    /// <summary>Takes the hero out of play without a death.</summary>
    public void TheEnd() => IsDeath = true;

    public void Immortal(float time)
    {
        _isImmortal = true;
        this.After(time, () => _isImmortal = false, "ImmortalRoutine");
    }

    protected override void OnStart()
    {
        SetViewType(ZubSave.GetSettingCameraIndex() != 0 ? ViewType.FirstPerson : ViewType.ThirdPerson);
        ApplySavedSensitivity();
        SetSkin();
    }

    private static float LookFactor(float basis, float ratio)
    {
        float factor = basis * (1 + ratio);
        return factor > 0 || ratio == 0 ? factor : FallbackLookFactor;
    }

    // Turns both views the way the body faces, so that the hero comes back looking at what is to come.
    private void LookAhead()
    {
        var rig = ThirdCharacter.Rig!;
        (rig.Yaw, rig.Pitch, FirstCharacter.Pitch) = (Body.Yaw, rig.BeginPitch, FirstPersonPitch);
    }
}
