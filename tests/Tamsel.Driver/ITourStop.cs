namespace Tamsel.Driver;

/// <summary>A stretch of the picture tour. The tour finds every class that implements this.</summary>
public interface ITourStop
{
    /// <summary>What the names of its pictures begin with, such as "main-menu"; the tour's filter is matched against it.</summary>
    string Name { get; }

    /// <summary>Plays to each sight with a driver of its own and takes the pictures.</summary>
    void Visit(ITourCamera camera);
}
