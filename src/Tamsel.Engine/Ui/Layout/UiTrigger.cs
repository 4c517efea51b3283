/*
 * Each running trigger tests its own area in the late update and keeps those it overlaps in
 * _touching. Ended contacts are dropped and told first, then new ones are found in the shared
 * Running list. Both sides of a contact track it separately, so each tells only its own object's
 * listeners.
 */
namespace Tamsel.Engine;

/// <summary>Tells the listeners on its object when its area begins and ends to overlap another trigger's.</summary>
public sealed class UiTrigger : Component
{
    private static readonly PerRun<List<UiTrigger>> Running = new(() => []);

    private readonly List<UiTrigger> _touching = new(4);

    private Rect Area => Require<UiRect>().OnScreen;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        _touching.Clear();
    }

    protected override void OnLateUpdate()
    {
        var area = Area;
        // Runs backwards because RemoveAt shifts later entries. A listener may switch this trigger
        // off, which empties _touching, so IsRunning is checked again.
        for (int i = _touching.Count - 1; i >= 0 && IsRunning; i--)
        {
            var other = _touching[i];
            if (other.IsRunning && other.Area.Overlaps(area))
                continue;

            _touching.RemoveAt(i);
            Owner.Tell<ITrigger2DListener, UiTrigger>(other, static (listener, trigger) => listener.OnTriggerExit2D(trigger));
        }

        var running = Running.Value;
        for (int i = 0; i < running.Count && IsRunning; i++)
        {
            var other = running[i];
            if (other == this || _touching.Contains(other) || !other.Area.Overlaps(area))
                continue;

            _touching.Add(other);
            Owner.Tell<ITrigger2DListener, UiTrigger>(other, static (listener, trigger) => listener.OnTriggerEnter2D(trigger));
        }
    }
}
