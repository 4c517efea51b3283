namespace Tamsel.MainGame;

/// <summary>The arrow at the player's feet that points to an item until somebody takes it.</summary>
public sealed class PlayerNavigateItem : SingletonGame<PlayerNavigateItem>
{
    private const float SearchInterval = 0.3f;

    public Transform Arrow = null!;

    private Collectable? _target;

    protected override void OnStart() => this.Repeat(nameof(Search), SearchInterval, SearchInterval, Search);

    protected override void OnLateUpdate()
    {
        Transform.Position = PlayerManager.Instance.PlayerBody.Transform.Position;
        if (_target is { IsCatch: false })
            Arrow.LookAt(_target.Transform.Position);
    }

    private void Search()
    {
        if (_target is null or { IsCatch: true })
            _target = ChosenLevel.NearestItem() ?? _target;
    }
}
