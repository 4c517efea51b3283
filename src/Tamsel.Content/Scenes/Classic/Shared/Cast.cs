using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The nine characters as extras in menus and end screens.</summary>
public static class Cast
{
    /// <summary>In the order of <see cref="MonsterType"/>, which is how the rules index their lists.</summary>
    public static readonly MonsterType[] All = Enum.GetValues<MonsterType>();

    /// <summary>In the order in which the player meets them.</summary>
    public static readonly MonsterType[] HeroFirst = [MonsterType.Steve, .. All[..Constants.NumberMonster]];

    public static List<Sprite> Avatars() => [.. All.Select(CharacterPictures.Avatar)];

    /// <summary>Adds a character that dresses itself in the skin that the player has put on it.</summary>
    public static MonsterSlot Extra(
        this SceneObject parent, MonsterType type, string state, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        var model = parent.AddChild(Characters.Build(type).Placed(at, yaw, scale));
        model.Require<Animator>().Play(state);
        model.Add(new MonsterSkin { Type = type, BodyRenderer = model.Require<Figure>(), SkinList = Characters.Looks(type) });
        return model.Add(new MonsterSlot { Type = type });
    }

    /// <summary>Adds every character on one spot, all hidden, for the rules to bring out the chosen one.</summary>
    public static List<MonsterSlot> Understudies(
        this SceneObject parent, string state, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        var slots = All.Select(type => parent.Extra(type, state, at, yaw, scale)).ToList();
        slots.ForEach(slot => slot.SetActive(false));
        return slots;
    }

    /// <summary>A round, stepped stand whose top is at the origin.</summary>
    public static SceneObject Podium(this SceneObject parent, Vector3 at = default, float scale = 1) =>
        parent.AddChild(Meshes.Model("Podium", DrawPodium).Placed(at, scale: scale));

    private static void DrawPodium(MeshBuilder mesh) => mesh
        .Prism(new(0, -0.44f, 0), 1.18f, 0.18f, Palette.Indigo.Topped(Palette.Lilac), sides: 16)
        .Prism(new(0, -0.26f, 0), 0.92f, 0.2f, Palette.Pink.Footed(), sides: 16)
        .Prism(new(0, -0.08f, 0), 1, 0.07f, Palette.GoldDark.Topped(Palette.Gold), sides: 16)
        .Disc(new(0, -0.01f, 0), 0.84f, Palette.Cream, Faces.Top, sides: 16);
}
