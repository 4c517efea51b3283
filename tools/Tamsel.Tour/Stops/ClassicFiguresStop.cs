/*
 * Builds the classic game's figures from its data tables and enum values, and hands them group by
 * group to LineUp, which stands them in a scene of its own and takes one picture. The groups are
 * mostly lazy queries, so models are built while LineUp cuts them into rows. Column counts and
 * cell sizes are chosen per group to suit the figures' size.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Tour;

/// <summary>Line-ups of the classic game's characters, skins, pets and enemies.</summary>
internal sealed class ClassicFiguresStop : ITourStop
{
    public string Name => "classic-lineup";

    public void Visit(ITourCamera camera)
    {
        var plain = Enum.GetValues<MonsterType>().Select(type => Characters.Build(type));
        var skins = SkinMonsterModels.DataList.Select(row => Characters.Build(row.MonsterType, look: 1));
        LineUp.Shoot(camera, Name + "-characters", plain.Concat(skins), columns: 8, new(1.65f, 2.9f));

        // Enumerated twice below, so the view from behind gets newly built models rather than ones
        // already placed in the first scene.
        var outfits = SkinModels.DataList.Select(row => Characters.Build(MonsterType.Steve, row.Id));
        LineUp.Shoot(camera, Name + "-outfits", outfits, columns: 8, new(1.7f, 2.7f));
        LineUp.Shoot(camera, Name + "-outfits-behind", outfits, columns: 8, new(1.7f, 2.7f), yaw: 20);

        var pets = AnimalModels.DataList.Select(row => Pets.Build(row.Id));
        LineUp.Shoot(camera, Name + "-pets", pets, columns: 5, new(1.5f, 1.8f), yaw: 148);

        var brutes = Enumerable.Range(0, 4).Select(Foes.Brute);
        LineUp.Shoot(camera, Name + "-enemies", [Foes.Guard(), .. brutes], columns: 5, new(2, 2.6f));

        // LineUp places the outer object on the floor, so the dragon inside it keeps its height of
        // 5 above that.
        var dragon = new SceneObject("Air");
        dragon.AddChild(Dragon.Build().Placed(new(0, 5, 0)));
        LineUp.Shoot(camera, Name + "-giants", [Foes.Lighthouse(), dragon, Foes.Idol()], columns: 3, new(8.5f, 12), yaw: 150);
    }
}
