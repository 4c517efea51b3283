namespace Tamsel.Platform;

/// <summary>Tells whether the outside services can be reached. Cheap enough to ask several times a second.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
