namespace Tamsel.Classic;

/// <summary>Holds an animation up for a while, to put it out of step with its neighbours.</summary>
public sealed class Item_Pill : MonoBase
{
    public float Delay;
    public TweenAnimation TweenAnimation = null!;

    public void SetDelay()
    {
        TweenAnimation.Pause();
        this.After(Delay, TweenAnimation.Play);
    }
}
