namespace Tamsel.MainGame;

/// <summary>A route that the orange monster runs.</summary>
public sealed class PathOrange : MonoBase
{
    /// <summary>Seconds from the first point to the last.</summary>
    public float Time;

    public List<Transform> Points = [];
}
