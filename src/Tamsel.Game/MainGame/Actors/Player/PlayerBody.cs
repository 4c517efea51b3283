namespace Tamsel.MainGame;

/// <summary>The player's runner: its two shapes, its speed, its death and its rebirth.</summary>
public sealed class PlayerBody : MonoBase
{
    private const string Nameless = "You";
    private const string LoseRoutine = "LoseRoutine";
    private const float BoosterFactor = 1.5f;
    private const float PuffSeconds = 1.5f;
    private const float DyingSeconds = 1;

    /// <summary>Where the magnet pulls items to.</summary>
    public Transform TargetPoint = null!;

    public BodyMarker BodyMarker = null!;
    public SceneObject Body = null!;
    public SceneObject CardBoard = null!;
    public ThirdPersonCharacter Character = null!;
    public float BodySpeed;
    public float CardBoardSpeed;
    public List<ParticleSystem> EffectCardboardList = [];
    public UI_NameHud NameHud = null!;

    private Vector3 _rebornPosition;

    /// <summary>The player is out of the game: killed, or only held by the lose popup.</summary>
    public bool IsDeath { get; set; }

    /// <summary>The player hides in the cardboard box.</summary>
    public bool IsChangeBody => CardBoard.IsActive;

    public void SetBody(SceneObject body) => Body = body;

    public void ChangeSpeed(float speed) => Character.MaxWalkSpeed = speed;

    public void ChangeBody(RGameEnum.BodyType type)
    {
        if (type is not (RGameEnum.BodyType.Body or RGameEnum.BodyType.CardBoard))
            return;

        bool isBox = type == RGameEnum.BodyType.CardBoard;
        Body.SetActive(!isBox);
        CardBoard.SetActive(isBox);
        ChangeSpeed(isBox ? CardBoardSpeed : BodySpeed);
        PlayEffect();
        if (isBox)
            RSoundUtils.Cardboard();
    }

    public void PlayEffect()
    {
        foreach (var effect in EffectCardboardList)
        {
            effect.Owner.SetActive(true);
            effect.Play();
        }

        this.After(PuffSeconds, () => EffectCardboardList.ForEach(effect => effect.Owner.SetActive(false)), "HideEffectRoutine");
    }

    public void BoosterSpeed()
    {
        BodySpeed *= BoosterFactor;
        CardBoardSpeed *= BoosterFactor;
        ChangeSpeed(BodySpeed);
    }

    public void Death()
    {
        if (IsDeath || RGameManager.Instance.IsEndGame)
            return;

        IsDeath = BodyMarker.IsDeath = true;
        ChangeBody(RGameEnum.BodyType.Body);
        ChangeSpeed(0);
        Character.Velocity = Vector3.Zero;
        RunnerContact.Burst(Transform, DyingSeconds);
        RGameManager.Instance.HideControlList();
        this.After(DyingSeconds, () => RPopupLose.Instance.Show("YOU DIED", RGameEnum.LoseType.Die), LoseRoutine);
        RSoundUtils.Kill();
    }

    public void Reborn()
    {
        Transform.Position = _rebornPosition;
        IsDeath = BodyMarker.IsDeath = false;
        ChangeSpeed(BodySpeed);
        AdsManager.Instance.HideMRect();
    }

    /// <summary>Returns to the game after a reward: reborn if it was killed, and otherwise from where it stands.</summary>
    public void PlayOn()
    {
        // Killed in the clock's last second, the body still has its own lose popup coming.
        this.StopRoutine(LoseRoutine);
        IsDeath = false;
        if (BodyMarker.IsDeath)
            Reborn();
    }

    protected override void OnStart()
    {
        _rebornPosition = Transform.Position;
        ChangeSpeed(BodySpeed);
        NameHud.SetName(RGameModels.GetData.Name is { Length: > 0 } name ? name : Nameless);
    }
}
