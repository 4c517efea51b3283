/*
 * Takes each state name from its GameEnum.EnemyAnimationType member through nameof, so a member
 * renamed there changes the animator state asked for.
 */
namespace Tamsel.Classic;

/// <summary>The animator states that every enemy has.</summary>
internal static class EnemyStates
{
    public const string Idle = nameof(GameEnum.EnemyAnimationType.Idle);
    public const string Run = nameof(GameEnum.EnemyAnimationType.Run);
    public const string Attack = nameof(GameEnum.EnemyAnimationType.Attack);
    public const string Die = nameof(GameEnum.EnemyAnimationType.Die);
}
