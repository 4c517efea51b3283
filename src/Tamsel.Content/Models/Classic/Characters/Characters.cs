using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The nine playable characters of the classic game.</summary>
public static class Characters
{
    public static string NameOf(MonsterType type) => DesignOf(type).Name;

    public static string OutfitName(int skinId) => Outfits.All[skinId].Name;

    /// <summary>The hero's by skin id; for the others the plain look, then the skin where there is one.</summary>
    public static List<Look> Looks(MonsterType type) => [.. DesignOf(type).Costumes.Select(costume => costume.Look)];

    /// <summary>The first-person arms that go with each of <see cref="Looks"/>.</summary>
    public static List<Look> HandLooks(MonsterType type) => [.. DesignOf(type).Costumes.Select(costume => costume.Hands)];

    public static SceneObject Build(MonsterType type, int look = 0)
    {
        var design = DesignOf(type);
        return FigureModels.Of(design.Name, design.Costumes[look].Look, design.Motions);
    }

    /// <summary>Forearms to put at the origin of a first-person camera.</summary>
    public static SceneObject Hands(MonsterType type) =>
        FigureModels.Of(NameOf(type) + " hands", DesignOf(type).Costumes[0].Hands, FirstPersonHands.Motions);

    internal static CharacterDesign DesignOf(MonsterType type) => type switch
    {
        MonsterType.Creeper => SproutModel.Design,
        MonsterType.Elderman => StiltsModel.Design,
        MonsterType.Ghost => WispModel.Design,
        MonsterType.Skeleton => RattleModel.Design,
        MonsterType.Wither => CinderModel.Design,
        MonsterType.Zombie => ShufflesModel.Design,
        MonsterType.ZombiePig => SnoutModel.Design,
        MonsterType.Slime => JellyModel.Design,
        _ => ScoutModel.Design,
    };
}
