/*
 * Runs a loop while the bot lives: it waits 5 to 9 seconds, rolls the dice, and may put the bot
 * into its box for 3 to 6 seconds. ChangeBody switches the renderers, the hat, both box objects
 * and the bot's speed together, so that they agree.
 */
namespace Tamsel.MainGame;

/// <summary>A bot's looks: now and then it ducks into its cardboard box.</summary>
public sealed class RivalAIBody : MonoBase
{
    private const int ShortestWait = 5;
    private const int LongestWait = 9;
    private const int HideChancePercent = 39;
    private const float ShortestHiding = 3;
    private const float LongestHiding = 6;

    public RivalAI RivalAi = null!;
    public RivalCatch RivalCatch = null!;
    public SceneObject CardBoard = null!;

    /// <summary>The folded box that it carries while it is not hiding.</summary>
    public SceneObject CardBoardInBody = null!;

    public List<MeshRenderer> HideBodyList = [];
    public HatHolder Hat = null!;

    public bool IsChangeBody { get; private set; }

    /// <summary>
    /// Restarts the routine, so that a repeated call does not leave two loops running.
    /// </summary>
    public void Init() => this.RestartRoutine(nameof(DisguiseRoutine), DisguiseRoutine());

    public void ChangeBody(RGameEnum.BodyType type)
    {
        if (type is not (RGameEnum.BodyType.Body or RGameEnum.BodyType.CardBoard))
            return;

        IsChangeBody = type == RGameEnum.BodyType.CardBoard;
        foreach (var renderer in HideBodyList)
            renderer.Enabled = !IsChangeBody;

        if (IsChangeBody)
            Hat.HideSkin();
        else
            Hat.ShowSkin();

        CardBoard.SetActive(IsChangeBody);
        CardBoardInBody.SetActive(!IsChangeBody);
        RivalAi.SetSpeed(IsChangeBody ? RivalAi.SpeedCardBoard : RivalAi.SpeedBody);
    }

    /// <summary>Takes the footstep events of the walk animation. Bots walk silently.</summary>
    public void FootStep() { }

    protected override void OnStart() => Init();

    private IEnumerator<Wait> DisguiseRoutine()
    {
        while (!RivalAi.IsDeath)
        {
            yield return Wait.Seconds(Rng.Range(ShortestWait, LongestWait + 1));
            // A roll of 0 to 38 hides the bot, and 39 or more skips this turn. A bot with a load
            // stays out of the box, and death is tested again because it may have come during the
            // wait.
            if (Rng.Range(0, 100) >= HideChancePercent || IsChangeBody || RivalCatch.IsHasCatch || RivalAi.IsDeath)
                continue;

            ChangeBody(RGameEnum.BodyType.CardBoard);
            // The loop does not wait for this. After a hiding of 6 seconds and a wait of 5, the
            // next roll finds the bot still boxed and is skipped.
            this.After(Rng.Range(ShortestHiding, LongestHiding), () => ChangeBody(RGameEnum.BodyType.Body));
        }
    }
}
