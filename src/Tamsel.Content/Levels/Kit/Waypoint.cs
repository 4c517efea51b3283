namespace Tamsel.Content;

/// <summary>A point of the way through a level. It moves with its floor.</summary>
/// <param name="At">In the measures of the floor.</param>
/// <param name="IsJump">It is reached from the point before by a jump.</param>
public sealed record Waypoint(Slab Floor, Vector3 At, bool IsJump = false)
{
    /// <summary>Set where the hero starts or comes back to life.</summary>
    public Transform? Respawn { get; init; }

    /// <summary>It belongs to a side trip.</summary>
    public bool IsAside { get; init; }

    /// <summary>It only divides a longer walk, and nothing depends on passing over it.</summary>
    public bool IsStride { get; init; }

    /// <summary>The arm of a fork that it lies on, counted from 1; 0 where there is only one way.</summary>
    public int Branch { get; init; }

    /// <summary>Where it is in the world while the course is being laid.</summary>
    public Vector3 Position => Floor.Middle.ToWorld(At);
}
