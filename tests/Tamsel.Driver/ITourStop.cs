namespace Tamsel.Driver;

/// <summary>A stretch of the picture tour. The tour finds every class that implements this.</summary>
public interface ITourStop
{
    /// <summary>What the names of its pictures begin with, such as "main-menu". The tour's filter matches it.</summary>
    string Name { get; }

    /// <summary>A stop that stands for many, one for each level say, lists them here for the filter to pick from.</summary>
    IEnumerable<ITourStop> Parts => [this];

    /// <summary>Plays to each sight with a driver of its own and takes the pictures.</summary>
    void Visit(ITourCamera camera);
}
