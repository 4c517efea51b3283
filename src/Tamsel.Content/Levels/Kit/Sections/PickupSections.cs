using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>What can be collected. The way leads over everything but coins.</summary>
public static class PickupSections
{
    private const int CoinGold = 10;
    private const int ChestGold = 300;
    private const float CoinPitch = 1.6f;
    private const float FloatHeight = 0.95f;

    public static Course Coin(this Course course, float x = 0, float z = 0, float y = 0)
    {
        var coin = course.Pickup("Coin", x, z, y, PickupModels.Coin);
        coin.Add(new Item_Coin { Type = CoinType.Coin, Amount = CoinGold });
        return course;
    }

    /// <summary>A row of coins along the last floor, around a point of it.</summary>
    public static Course Coins(this Course course, int count, float x = 0, float z = 0, float yaw = 0) =>
        course.Repeat(count, i =>
        {
            var offset = Maths.Heading(yaw) * (CoinPitch * (i - (count - 1) / 2f));
            course.Coin(x + offset.X, z + offset.Z);
        });

    /// <summary>Three coins along the jump that led onto the last floor.</summary>
    public static Course CoinArc(this Course course)
    {
        var points = course.Route.Points;
        int landing = points.FindLastIndex(point => point.IsJump && !point.IsAside);
        return course.Repeat(3, i =>
        {
            float share = 0.2f + 0.3f * i;
            var place = course.Last.Middle.ToLocal(Vector3.Lerp(points[landing - 1].Position, points[landing].Position, share));
            course.Coin(place.X, place.Z, place.Y + 4 * share * (1 - share) * CharacterMovement.JumpHeight);
        });
    }

    /// <summary>The level's chest. It faces the near edge of its floor unless it is turned.</summary>
    public static Course Chest(this Course course, float x = 0, float z = 0, float yaw = 0)
    {
        var chest = course.Put("Chest", x, z, yaw: 180 + yaw).Showing(PickupModels.Chest).Shadowed(1);
        chest.WithTrigger(default, new Vector3(1.6f, 1.3f, 1.3f))
            .Add(new Item_Coin { Type = CoinType.Chest, Amount = ChestGold });
        chest.AddEffect(Effects.Glint, Vector3.UnitY, scale: 1.6f);
        return course.Visit(x, z);
    }

    public static Course Eye(this Course course, float x = 0, float z = 0)
    {
        course.Prize("Eye", x, z, PickupModels.Eye).Add(new Item_BlockEye { Level = course.Row.Number });
        return course;
    }

    /// <summary>An outfit for the hero.</summary>
    public static Course Skin(this Course course, int id, SkinClaimType type, float x = 0, float z = 0) =>
        course.Outfit(MonsterType.Steve, id, x, z, new Item_Skin { Type = type, CType = SkinCharacterType.Steve, SkinId = id });

    /// <summary>The second look of a character that has one.</summary>
    public static Course MonsterSkin(this Course course, MonsterType type, float x = 0, float z = 0) =>
        course.Outfit(type, 1, x, z, new Item_Skin
        {
            Type = SkinClaimType.Direct,
            CType = SkinCharacterType.Monster,
            SkinId = (int)type,
        });

    /// <summary>Makes a glinting pickup that the way leads over, for a section to give its rule.</summary>
    public static SceneObject Prize(this Course course, string name, float x, float z, Mesh mesh)
    {
        var prize = course.Visit(x, z).Pickup(name, x, z, 0, mesh);
        prize.AddEffect(Effects.Glint, Vector3.UnitY * FloatHeight, scale: 1.5f);
        return prize;
    }

    private static Course Visit(this Course course, float x, float z) => course.Via(x, z).Reserve(x, z, 1.2f);

    private static SceneObject Pickup(this Course course, string name, float x, float z, float y, Mesh mesh)
    {
        var pickup = course.Put(name, x, z, y).Shadowed(mesh.Bounds.Size.X * 0.45f);
        pickup.Layer = Layers.Item;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = Vector3.UnitY * FloatHeight });
        pickup.AddMesh("Model", mesh, Vector3.UnitY * FloatHeight).Add<Bobber>();
        return pickup;
    }

    private static Course Outfit(this Course course, MonsterType type, int look, float x, float z, Item_Skin rule)
    {
        var figure = Characters.Build(type, look);
        var prize = course.Prize("Skin", x, z, PickupModels.OutfitStand).Add(rule).Owner;
        prize.FindChild("Model")!.AddChild(figure.Placed(new Vector3(0, -0.45f, 0), scale: 0.75f));
        return course;
    }
}
