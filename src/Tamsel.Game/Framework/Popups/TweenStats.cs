namespace Tamsel;

/// <summary>The local scale or position of a popup's panel while it is away and while it is shown.</summary>
public sealed class TweenStats
{
    public Vector3 From;
    public Vector3 To;
}
