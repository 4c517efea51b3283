using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Each classic level from above, and from the player's camera at points along the way: three, or LEVEL_SHOTS.</summary>
public sealed class ClassicLevelStop : ITourStop
{
    private const float OverviewAngle = 35;
    private const float OverviewPitch = 52;

    private LevelRow? _row;

    public string Name => $"classic-level-{_row?.Label()}";

    public IEnumerable<ITourStop> Parts => ClassicLevels.All.Select(row => new ClassicLevelStop { _row = row });

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Classic);
        game.StartLevel(_row!);
        camera.ShootFrom($"{Name}-above", Overview(Scenes.Find<Route>()!));

        var pilot = new Autopilot(game);
        int shots = int.TryParse(Environment.GetEnvironmentVariable("LEVEL_SHOTS"), out int wanted) ? wanted : 3;

        // Side trips are left out, unless they are most of the level.
        bool isHub = pilot.Way.Count(point => point.IsAside) > pilot.Way.Count / 2;
        var onward = Enumerable.Range(0, pilot.Way.Count).Where(i => isHub || !pilot.Way[i].IsAside).ToList();
        for (int shot = 0; shot < shots; shot++)
        {
            int index = onward[(int)(onward.Count * (shot + 0.4f) / shots)];
            pilot.Play(until: () => pilot.Index >= index);
            camera.Shoot(shot == 0 ? Name : $"{Name}-{(char)('a' + shot)}");
        }
    }

    // Looks across the longer side of the level, so that it fills the picture.
    private static Viewpoint Overview(Route route)
    {
        var extent = route.Slabs.Aggregate(Bounds.Empty, (bounds, slab) =>
            bounds.Including(Bounds.Around(slab.Middle.Position, new Vector3(slab.Width))));
        var size = extent.Size;
        float across = MathF.Max(size.X, size.Z) / 1.55f, deep = MathF.Min(size.X, size.Z) * 0.95f + size.Y * 0.4f;
        float distance = MathF.Max(across, deep) / 2 / MathF.Tan(OverviewAngle / 2 * Maths.ToRadians);
        var back = Maths.Euler(OverviewPitch, size.X > size.Z ? 0 : -90, 0).Rotate(-Vector3.UnitZ);
        return Viewpoint.Looking(extent.Center + back * distance, extent.Center, OverviewAngle);
    }
}
