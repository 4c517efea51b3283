namespace Tamsel.Engine;

/// <summary>A motion with a length, and the named events that fall at phases of it.</summary>
public sealed record AnimationClip(float Seconds, Motion Motion, ClipEnd End = ClipEnd.Loop)
{
    public (float Phase, string Name)[] Events { get; init; } = [];
}
