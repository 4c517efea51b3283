/*
 * Drives one bot through its NavAgent. After a delay of two seconds, each update chooses a
 * destination: the mission table while it holds a load, an item in the last 30 seconds, or else a
 * random point. Death is final: it ends the choosing, throws the body by physics and then hides
 * it. RivalAIBody sets the pace through SetSpeed as the bot enters and leaves its box.
 */
namespace Tamsel.MainGame;

/// <summary>A rival bot: it strolls about, and goes for the items once time runs short.</summary>
public sealed class RivalAI : MonoBase
{
    private const string RunParameter = "IsRun";
    private const float StartDelay = 2;
    private const int HuntingSeconds = 30;
    private const float ThrowDelay = 0.15f;
    private const float ThrowForce = 600;
    private const float BurstSeconds = 2;
    private const float LyingSeconds = 2.5f;

    /// <summary>Its slot in the avatar strip.</summary>
    public int Id;

    public float RandomCenterRadius = Wandering.DefaultRadius;
    public BoxCollider Box = null!;
    public RigidBody Rigid = null!;
    public UI_NameHud NameHud = null!;
    public float SpeedBody;
    public float SpeedCardBoard;
    public Action? DeathCallback;

    private NavAgent _agent = null!;
    private Animator _anim = null!;
    private RivalCatch? _load;
    private Collectable? _target;
    private Vector3 _wanderPoint;
    /// <summary>
    /// Stays false until the first wander point is drawn, so that the bot does not set off for the
    /// origin.
    /// </summary>
    private bool _isStartFind;

    public bool IsDeath { get; private set; }

    public string MyName { get; private set; } = "";

    public void SetName(string name)
    {
        MyName = name;
        NameHud.SetName(name);
    }

    public void SetSpeed(float speed) => _agent.Speed = speed;

    public void Stopped() => SetGoing(false);

    public void ResetMove() => SetGoing(true);

    public void StartFind()
    {
        DrawWanderPoint();
        _isStartFind = true;
    }

    public void Death()
    {
        if (IsDeath)
            return;

        // The marker is set as well, because RunnerContact.IsCaught reads that and not this class.
        IsDeath = Require<BodyMarker>().IsDeath = true;
        _anim.Enabled = Box.Enabled = false;
        // Must come before DeathRoutine starts, which it would otherwise stop too. It also cancels
        // a StartFind still pending.
        this.StopAllRoutines();
        DeathCallback?.Invoke();
        _agent.Enabled = false;
        this.StartRoutine(DeathRoutine());

        UI_WasFound.Instance.Show(MyName);
        RSoundUtils.Kill();
        UI_AvatarManager.Instance.Death(Id);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _agent = Require<NavAgent>();
        _anim = Owner.FindBelow<Animator>()!;
        // Stays null on a bot without a RivalCatch, which then never heads for the table.
        _load = Get<RivalCatch>();
    }

    protected override void OnStart() => this.After(StartDelay, StartFind, "StartFindRoutine");

    protected override void OnUpdate()
    {
        if (IsDeath)
            return;

        // Outside monster-catch levels the bots halt while the player is dead or held by the lose
        // popup. ResetMove lifts the halt.
        if (!ChosenLevel.IsMonsterCatch && PlayerManager.Instance.PlayerBody.IsDeath)
            Stopped();
        else if (_isStartFind)
            ChooseWay();

        _anim.SetBool(RunParameter, !_agent.Velocity.IsZero());
    }

    private void ChooseWay()
    {
        if (_load is { IsHasCatch: true })
            _agent.Destination = Mission.Instance.CurrentMissionTable!.Transform.Position;
        else if (ChosenLevel.Clock.GetTotalTime <= HuntingSeconds && !RGameModels.IsSurvivalLevel)
            Hunt();
        else if (_agent.HeadFor(_wanderPoint))
            DrawWanderPoint();
    }

    /// <summary>
    /// Takes one step per update: draw a random item, head for it, or drop it once it is caught, so
    /// that the next update draws another. If no item comes back, the draw is repeated on each
    /// update and the agent keeps its last destination.
    /// </summary>
    private void Hunt()
    {
        if (_target is null)
            _target = ChosenLevel.RandomItem();
        else if (_target.IsCatch)
            _target = null;
        else
            _agent.Destination = _target.Transform.Position.Flat();
    }

    /// <summary>
    /// Random twice over: first a centre from the manager, then a walkable point within the radius
    /// around it.
    /// </summary>
    private void DrawWanderPoint() =>
        _wanderPoint = Wandering.PointNear(A_AlphabetMonsterManager.Instance.GetNavMeshRandom(), RandomCenterRadius);

    private void SetGoing(bool isGoing)
    {
        if (IsDeath)
            return;

        _agent.Speed = isGoing ? SpeedBody : 0;
        _agent.IsStopped = !isGoing;
    }

    /// <summary>
    /// The throw comes 0.15 seconds after death and the body vanishes 2.5 seconds later, at 2.65.
    /// The burst, which lasts 2 seconds from the throw, is over by then.
    /// </summary>
    private IEnumerator<Wait> DeathRoutine()
    {
        yield return Wait.Seconds(ThrowDelay);
        Rigid.IsKinematic = false;
        Rigid.UseGravity = true;
        Rigid.AddForce(Vector3.UnitY * ThrowForce);
        Rigid.AddTorque(-Vector3.UnitX * ThrowForce);
        RunnerContact.Burst(Transform, BurstSeconds);

        yield return Wait.Seconds(LyingSeconds);
        SetActive(false);
    }
}
