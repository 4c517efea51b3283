namespace Tamsel.Classic;

/// <summary>A pooled text that rises from a spot in the world and shrinks away.</summary>
public sealed class UI_FloatText : UI_MessageText
{
    private const float Rise = 3;
    private const float ShrinkFromShare = 0.65f;

    public Label TxtMessage = null!;

    public void Show(Vector3 pos, string message, float scale, float time = 1)
    {
        trans.Position = pos;
        trans.LocalScale = new Vector3(scale);
        TxtMessage.Text = message;
        trans.TweenMove(pos + Rise * Vector3.UnitY, time).Then(() => PoolUtils.Despawn(trans));
        trans.TweenScale(0, time).Delayed(ShrinkFromShare * time);
    }
}
