/*
 * Builds the templates of the things to carry and the counter's pictures of them. AddSpawner gives
 * ItemGenerate the templates and the points, and Item makes a template from a function, so that
 * each copy gets models of its own. Pictures follows the order of the levels.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The things to carry in the rainbow levels, each under a shaft of light for as long as it lies about.</summary>
internal static class DeliveryTemplates
{
    private const float Reach = 1;
    private const float WaitingScale = 1.35f;

    private static readonly Vector3 Middle = Vector3.UnitY * RainbowItems.Size / 2;

    /// <summary>Photographs of the item of each level, for the counter.</summary>
    public static readonly Sprite[] Pictures =
    [
        Picture(() => RainbowItems.Block(1)),
        Picture(RainbowItems.FoodBag),
        Picture(RainbowItems.Fuse),
        Picture(RainbowItems.EnergyCell),
        Picture(RainbowItems.Crate),
    ];

    /// <summary>
    /// Each block number from 1 to MaxBlock gets its own template, while Repeat evaluates its
    /// argument once, so the fuse entries share a single one.
    /// </summary>
    public static void AddSpawner(SceneObject root, List<Transform> points) => root.Add(new ItemGenerate
    {
        BlockList = [.. Enumerable.Range(1, LevelModels.MaxBlock)
            .Select(number => Item<BlockNumber>(() => RainbowItems.Block(number)))],
        Food = Item<FoodBag>(RainbowItems.FoodBag),
        FuseList = [.. Enumerable.Repeat(Item<Fuse>(RainbowItems.Fuse), LevelModels.MaxFuse)],
        Energy = Item<Energy>(RainbowItems.EnergyCell),
        Crate = Item<Crate>(RainbowItems.Crate),
        PointSpawnList = points,
    });

    private static Sprite Picture(Func<SceneObject> model) => MainPictures.Photograph(model, Middle, reach: 0.62f);

    private static Template Item<T>(Func<SceneObject> model) where T : ItemBase, new() => new(typeof(T).Name, item =>
    {
        var waiting = item.AddChild("Waiting");
        // The bobbing is on the model alone, so the triggers on the item stay where they are.
        waiting.AddChild(model().Placed(Middle, scale: WaitingScale)).Add<Bobber>();
        waiting.AddChild(HuntTemplates.Beacon());
        waiting.AddEffect(Effects.Glint, Middle * 2);
        waiting.Add<BlobShadow>();

        item.Layer = Layers.Item;
        item.Add(new BoxCollider { Center = Middle, Size = new Vector3(RainbowItems.Size), IsTrigger = true });
        item.Add(new SphereCollider { Center = Middle * 2, Radius = Reach, IsTrigger = true });
        item.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        // Two models are made: the enlarged one inside Waiting, which goes away together with its
        // beacon, glint and shadow, and a hidden one at its own size.
        item.Add(new T { Waiting = waiting, Packed = item.AddChild(model().Hidden()) });
    });
}
