namespace Tamsel.MainGame;

/// <summary>Tears along a route and kills whoever stands on it.</summary>
public sealed class RainbowMonster_Orange : Trap
{
    private const float LookAhead = 0.01f;

    public Animator Anim = null!;

    public void Run(PathOrange path, Action callback)
    {
        // Placed before it appears, so that it never touches anyone where its last run ended.
        Transform.Position = path.Points[0].Position;
        SetActive(true);
        Anim.Play(MonsterStates.Run);

        var route = new Polyline([.. path.Points.Select(point => point.Position)]);
        Transform.TweenAlong(route, path.Time, LookAhead).Eased(Ease.Linear).Then(callback).Then(() => SetActive(false));
    }
}
