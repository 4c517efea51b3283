namespace Tamsel.MainGame;

/// <summary>Anything that the runners race for.</summary>
public abstract class Collectable : MonoBase
{
    private const float MagnetSpeed = 15;

    /// <summary>Somebody has taken it.</summary>
    public bool IsCatch { get; protected set; }

    /// <summary>The player's magnet has reached it.</summary>
    public bool IsMagnet { get; set; }

    /// <summary>The free item nearest to the player; of two as near, the earlier.</summary>
    public static T? NearestFree<T>(List<T> items) where T : Collectable
    {
        var player = PlayerManager.Instance.PlayerBody.Transform.Position;
        return items.Where(item => !item.IsCatch).MinBy(item => Vector3.Distance(item.Transform.Position, player));
    }

    /// <returns>True once it has arrived.</returns>
    protected bool FlyToPlayer()
    {
        var goal = PlayerManager.Instance.PlayerBody.TargetPoint.Position;
        var next = Maths.MoveTowards(Transform.Position, goal, MagnetSpeed * Clock.Delta);
        Transform.Position = next;
        return next == goal;
    }
}
