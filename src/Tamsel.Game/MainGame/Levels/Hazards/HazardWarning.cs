namespace Tamsel.MainGame;

/// <summary>A mark on the floor that fills up: once it is full, the place kills.</summary>
public sealed class HazardWarning : MonoBase
{
    public Transform Fill = null!;

    public void Play(float seconds) =>
        Fill.Owner.TweenValue(0, 1, seconds, share => Fill.LocalScale = new Vector3(share, 1, share)).Eased(Ease.Linear);
}
