namespace Tamsel.MainGame;

/// <summary>What tells one wardrobe from the other: its catalogue and its place in the saved document.</summary>
public interface IWardrobe<TConfig, TOwner> where TOwner : WardrobeOwner
{
    static abstract IReadOnlyList<TConfig> DataList { get; }

    static abstract WardrobeData<TOwner> GetData { get; }
}
