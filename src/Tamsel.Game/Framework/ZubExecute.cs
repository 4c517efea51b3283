using Tamsel;

namespace ZubGame;

/// <summary>The names of the rival bots. The run's first copy reads them and keeps its object across scene loads.</summary>
public sealed class ZubExecute : SingletonGame<ZubExecute>
{
    public const string NamesPath = "names";

    private static readonly PerRun<bool> Init = new();

    public List<string> NameList = [];

    public static ref bool IsInit => ref Init.Value;

    public static List<string> TextAssetToList(string ta) => [.. ta.Replace("\r", "", StringComparison.Ordinal).Split('\n')];

    /// <summary>Up to that many entries of the list, in a random order.</summary>
    public List<string> GetRivalNames(int numberRival)
    {
        List<string> names = [.. NameList];
        Rng.Shuffle(names);
        return [.. names.Take(numberRival)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInit)
            return;

        IsInit = true;
        Scenes.KeepAcrossLoads(Owner);
        NameList = TextAssetToList(JsonUtils.ParserContentDataToText(NamesPath));
    }
}
