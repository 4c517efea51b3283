namespace Tamsel.Content;

/// <summary>The way through a level and the floors it is made of, as recorded while they were laid.</summary>
public sealed class Route : Component
{
    public List<Waypoint> Points { get; } = [];

    public List<Slab> Slabs { get; } = [];

    public float SeaLevel { get; init; }

    public int Branches => Math.Max(1, Points.Max(point => point.Branch));

    /// <summary>The points from start to goal for somebody who takes the same arm at every fork.</summary>
    public List<Waypoint> Way(int branch = 1) => Points.FindAll(point => point.Branch == 0 || point.Branch == branch);

    /// <summary>Every step from one point to the next, on all arms.</summary>
    public IEnumerable<(Waypoint From, Waypoint To)> Legs() =>
        Enumerable.Range(1, Branches).Select(Way).SelectMany(way => way.Zip(way.Skip(1))).Distinct();
}
