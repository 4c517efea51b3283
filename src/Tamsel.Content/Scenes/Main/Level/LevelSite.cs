namespace Tamsel.Content;

/// <summary>What an arena tells the scene that is built around it.</summary>
/// <param name="Start">Where the player starts, looking along +z.</param>
/// <param name="Rivals">Where the bots start, one for each place.</param>
public sealed record LevelSite((float X, float Z) Start, (float X, float Z)[] Rivals)
{
    public List<SceneObject> Portals { get; init; } = [];

    public float RivalSpeed { get; init; } = 4;

    /// <summary>How far from a wander centre the bots stroll.</summary>
    public float RivalRoaming { get; init; } = 30;

    /// <summary>The camera that shows the full table, where there is one.</summary>
    public SceneObject? FinaleCamera { get; init; }
}
