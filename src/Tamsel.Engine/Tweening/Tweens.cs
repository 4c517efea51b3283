/*
 * Keeps the list of running tweens and offers helpers that build them. A Tween adds itself through
 * Add when constructed, and Advance then moves each one on and drops the dead. Killing only marks
 * a tween, and the list shrinks nowhere but at the end of Advance, so callbacks may kill or start
 * tweens in the middle of a pass.
 */
namespace Tamsel.Engine;

/// <summary>The running tweens, and the common ways to start one.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> Running = new(() => []);

    public static Tween TweenValue(this SceneObject target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>
    /// Target's position is read when the tween begins, not here, so a delayed move starts from
    /// wherever the object is by then.
    /// </summary>
    public static Tween TweenMove(this Transform target, Vector3 to, float seconds) =>
        TweenVector(target, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float seconds) =>
        TweenVector(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        TweenVector(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>Moves through world points in straight lines, at an even speed under a linear ease.</summary>
    /// <param name="lookAhead">When above 0, the object faces the point this share of the path ahead of it.</param>
    public static Tween TweenAlong(this Transform target, Polyline path, float seconds, float lookAhead = 0) =>
        new(target.Owner, seconds, t =>
        {
            target.Position = path.At(t);
            if (lookAhead > 0)
                target.Rotation = Maths.LookRotation(path.DirectionAt(t, lookAhead));
        });

    /// <summary>Kills every tween whose target is this object.</summary>
    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in Running.Value)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>
    /// Ends the tweens of a whole branch of the scene, where KillTweens matches one object only.
    /// </summary>
    internal static void KillWithin(SceneObject branch)
    {
        foreach (var tween in Running.Value)
        {
            if (tween.Target.IsWithin(branch))
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => Running.Value.Add(tween);

    internal static void Advance()
    {
        var running = Running.Value;
        // The count is taken once, so a tween started by a callback during this pass first
        // advances in the next one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is killed, or it could fail again on every pass; the others
                // still get their turn.
                running[i].Kill();
                Log.Fault($"a tween of {running[i].Target.Path}", exception);
            }
        }

        running.RemoveAll(static tween => !tween.IsAlive);
    }

    private static Tween TweenVector(Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds)
    {
        // Both lambdas share this local: the begin action fills it once the delay has passed,
        // before the first apply reads it.
        Vector3 from = default;
        return new Tween(target.Owner, seconds, t => set(Vector3.Lerp(from, to, t)), () => from = get());
    }
}
