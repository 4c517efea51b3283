namespace Tamsel.Engine;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>Null for a name that it does not hold.</summary>
    public Sprite? this[string name] => _sprites.GetValueOrDefault(name);

    public void Add(string name, Sprite sprite) => _sprites.Add(name, sprite);
}
