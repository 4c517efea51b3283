namespace Tamsel.MainGame;

/// <summary>The line on the floor that warns of the orange monster's next run.</summary>
public sealed class LineOrange : MonoBase
{
    public LineRenderer Line = null!;

    public void SetPath(List<Transform> points) => Line.Points = points.ConvertAll(point => point.Position.Flat());

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);
}
