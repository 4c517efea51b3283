/*
 * Builds the templates from which an item spawner makes letters, generators and notebooks.
 * AddItemSpawner wires them up; Letter and the notebook template go through Loose, while Generator
 * assembles its own solid model. All of them finish in WithReach, which gives the item its layer
 * and the trigger around it, and carry a Beacon.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The letters, generators and notebooks, each under a shaft of light that shows over the walls.</summary>
public static class HuntTemplates
{
    private const int Letters = 26;
    private const float LooseReach = 1;
    private const float GeneratorReach = 1.5f;
    private const float GeneratorBeaconScale = 1.35f;

    /// <summary>Gives a spawner its templates, and the same points for every kind of item.</summary>
    public static T AddItemSpawner<T>(this SceneObject root, List<Transform> points) where T : ItemSpawner<T>, new() =>
        root.Add(new T
        {
            Generator = new Template("Generator", Generator),
            Notebook = new Template("Notebook", item => Loose(item, HuntItems.Notebook()).Add<A_Note>()),
            AlphabetList = [.. Enumerable.Range(0, Letters).Select(Letter)],
            SpawnAlphabetFixList = points,
            SpawnGeneratorList = points,
            SpawnNoteBookList = points,
        });

    /// <summary>A dark disc, against which gold stands out on any floor, with a ring and a shaft of light.</summary>
    public static SceneObject Beacon() => Meshes.Model("Beacon", m => m
        .Disc(default, 1.35f, Palette.Navy.WithAlpha(0.8f), Faces.Top, sides: 12, layer: 6)
        .Ring(new(0, 0.05f, 0), 0.95f, 1.15f, 0.04f, Palette.Gold.Glowing())
        .Lathe(new(0, 2, 0), [new(0, 0), new(0.2f, 1), new(0, 4.5f)], Palette.GoldLight.WithAlpha(0.6f).Glowing(), sides: 4));

    /// <summary>
    /// The id counts from 0 and picks the character as well: 2 gives C.
    /// </summary>
    private static Template Letter(int id) =>
        new("Letter", item => Loose(item, HuntItems.Letter((char)('A' + id))).Add(new A_Alphabet { Id = id }));

    /// <summary>
    /// Expects a Bobber somewhere in the model and fails without one. Its turning is stopped so
    /// that ReadableSway alone decides which way the item faces.
    /// </summary>
    private static SceneObject Loose(SceneObject item, SceneObject model)
    {
        model.FindBelow<Bobber>()!.TurnSpeed = 0;
        item.AddChild(model.Placed(default, scale: 1.3f)).Add<ReadableSway>();
        item.AddChild(Beacon());
        return WithReach(item, LooseReach);
    }

    private static void Generator(SceneObject item)
    {
        var model = item.AddChild(HuntItems.Generator().Placed(default, yaw: 180));
        model.Layer = Layers.Barrier;
        // The model has its own solid box on the Barrier layer, separate from the item's trigger,
        // and does not block navigation.
        model.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(1.2f, 1, 1), BlocksNavigation = false });

        var waiting = item.AddChild(Beacon().Placed(default, scale: GeneratorBeaconScale));
        var glint = model.FindChild(HuntItems.Shiny)!;
        // The glint moves under the beacon, which is scaled by 1.35. Dividing its position first
        // cancels that: a height of 1.35 becomes 1 and is scaled back to 1.35. As a child of Shiny
        // it belongs to the beacon from then on.
        glint.Transform.LocalPosition /= GeneratorBeaconScale;
        waiting.AddChild(glint);
        WithReach(item, GeneratorReach).Add(new A_Generator
        {
            Shiny = waiting,
            LightOn = model.FindChild(HuntItems.LightOn)!,
            LightOff = model.FindChild(HuntItems.LightOff)!,
        });
    }

    private static SceneObject WithReach(SceneObject item, float radius)
    {
        item.Layer = Layers.Item;
        item.Add(new SphereCollider { Center = new Vector3(0, 0.9f, 0), Radius = radius, IsTrigger = true });
        return item;
    }
}
