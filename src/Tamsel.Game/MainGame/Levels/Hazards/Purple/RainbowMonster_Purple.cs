namespace Tamsel.MainGame;

/// <summary>Lies in its pond and lashes out over the water.</summary>
public sealed class RainbowMonster_Purple : MonoBase
{
    private const float StrikeSeconds = 1;

    // It whirls as it strikes, so that its two arms are seen to sweep all the water that is deadly.
    private const float WhirlDegrees = 720;

    public SceneObject PurpleCollide = null!;
    public List<PurpleArm> ArmList = [];

    private bool _isAction;

    public void Action()
    {
        if (_isAction)
            return;

        SetStriking(true);
        foreach (var arm in ArmList)
            arm.Action();

        Owner.TweenValue(Transform.Yaw, Transform.Yaw + WhirlDegrees, StrikeSeconds, yaw => Transform.Yaw = yaw)
            .Eased(Ease.InOutSine);
        this.After(StrikeSeconds, () => SetStriking(false));
    }

    protected override void OnStart() => SetStriking(false);

    private void SetStriking(bool isStriking)
    {
        _isAction = isStriking;
        PurpleCollide.SetActive(isStriking);
    }
}
