/*
 * Carries one pooled instance through its lives: Begin places it, restores its scale and rewinds
 * its animations before waking it, and Return puts it to sleep, kills its tweens and hands it to
 * the pool.
 */
namespace Tamsel.Engine;

/// <summary>Marks an instance as a pool's, and sees that nothing of one life reaches into the next.</summary>
internal sealed class PooledObject(Pool pool, Template template, SceneObject instance) : Component
{
    private readonly Vector3 _scale = instance.Transform.LocalScale;
    private readonly List<TweenComponent> _animations = instance.FindAllBelow<TweenComponent>(includeInactive: true);
    private bool _isOut;
    private double _returnTime;

    public void Begin(Vector3 position, Quaternion rotation)
    {
        _isOut = true;
        _returnTime = double.PositiveInfinity;
        Transform.Place(position, rotation);
        Transform.LocalScale = _scale;
        foreach (var animation in _animations)
            animation.Rewind();

        Owner.SetActive(true);
    }

    /// <summary>
    /// The earlier time wins: asked for 2 seconds and at once for 5, it still goes after 2.
    /// </summary>
    public void ReturnAfter(float seconds) => _returnTime = Math.Min(_returnTime, Clock.Time + seconds);

    public void Return()
    {
        // A second push would let the pool give one instance to two spawns.
        if (!_isOut)
            return;

        _isOut = false;
        Owner.SetActive(false);
        Tweens.KillWithin(Owner);
        pool.TakeBack(this, template);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= _returnTime)
            Return();
    }
}
