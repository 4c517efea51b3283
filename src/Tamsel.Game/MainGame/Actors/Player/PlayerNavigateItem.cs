namespace Tamsel.MainGame;

/// <summary>The arrow beside the player, which points to a free item, or to the table when a load is due.</summary>
public sealed class PlayerNavigateItem : SingletonGame<PlayerNavigateItem>
{
    private const float SearchInterval = 0.3f;

    public Transform Arrow = null!;

    private Collectable? _target;
    private PlayerCatch _load = null!;
    private bool _isAllTaken;

    protected override void OnStart()
    {
        _load = PlayerManager.Instance.PlayerBody.Require<PlayerCatch>();
        this.Repeat(nameof(Search), SearchInterval, SearchInterval, Search);
    }

    protected override void OnLateUpdate()
    {
        Transform.Position = PlayerManager.Instance.PlayerBody.Transform.Position;
        if (_load.IsFull || (_load.IsHasCatch && _isAllTaken))
            Arrow.LookAt(Mission.Instance.CurrentMissionTable!.Transform.Position);
        else if (_target is { IsCatch: false })
            Arrow.LookAt(_target.Transform.Position);
    }

    private void Search()
    {
        // What was nearest when the load filled up is not the nearest from the table.
        if (_target is { IsCatch: false } && !_load.IsFull)
            return;

        _target = ChosenLevel.NearestItem();
        _isAllTaken = _target is null;
    }
}
