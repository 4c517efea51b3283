using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What is deadly in an arena, or about to be. All of it wears the one colour that means danger.</summary>
public static class ArenaHazards
{
    public static readonly Vector2 DoorWarning = new(Doorway.UsualWidth, 3.4f);
    public static readonly Vector2 FireSize = new(10, 12.5f);

    private const float TrapRadius = 0.8f;
    private const float FallDepth = 3;

    // Above every rug and painted line.
    private const int WarningLayer = 7;

    private static readonly Paint Hot = Palette.Danger.Glowing();

    /// <summary>A bed of spikes, low enough to jump over.</summary>
    public static Arena Spikes(this Arena arena, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
        {
            var foot = new Vector3(x, 0, z);
            arena.Scenery.At(foot, trap => trap
                .Prism(default, TrapRadius + 0.3f, 0.1f, Hot.Topped(Palette.DangerDark))
                .Cone(default, 0.25f, 0.85f, Hot, sides: 4)
                .Around(6, (spike, _) => spike.Cone(new(0, 0.1f, 0.62f), 0.2f, 0.55f, Palette.Silver.Footed().Glowing(0.4f),
                    sides: 4)));
            Trigger(arena.Root.AddChild("Spikes", foot), new Vector3(TrapRadius * 1.5f, 0.5f, TrapRadius * 1.5f)).Add<Trap>();

            // A sill that feet do not feel, but that bots and monsters plan their way around.
            arena.Barrier(foot, new Vector3(TrapRadius * 3.6f, 0.03f, TrapRadius * 3.6f));
        }

        return arena;
    }

    /// <summary>Catches whoever falls below the floor, anywhere.</summary>
    public static void FallOutArea(this Arena arena) =>
        Trigger(arena.Root.AddChild("FallOut", new Vector3(0, -FallDepth - 10, 0)), new Vector3(300, 10, 300)).Add<AreaDeath>();

    /// <summary>The jaws that close a doorway.</summary>
    public static A_Door DeadlyDoor(this Arena arena, Doorway doorway)
    {
        var jaws = Meshes.Model("DoorJaws", m =>
        {
            const float width = Doorway.UsualWidth;
            m.Box(new(0, 1.5f, 0), new(width, 2.9f, 0.06f), Palette.Danger.WithAlpha(0.55f).Glowing())
                .Block(default, new(width, 0.3f, 0.9f), Hot.Topped(Palette.DangerDark))
                .Block(new(0, 2.7f, 0), new(width, 0.3f, 0.5f), Hot);
            for (float x = -1.6f; x < 2; x += 0.8f)
            {
                m.Cone(new(x, 0.3f, 0), 0.4f, 1, Palette.Tooth.Glowing(0.6f), sides: 4)
                    .Cone(new(x, 2.7f, 0), 0.4f, 1, Palette.Tooth.Glowing(0.6f), sides: 4, turn: new(180, 0, 0));
            }
        });
        arena.Root.AddChild(jaws.Placed(doorway.Position, doorway.Yaw + 180).Hidden());
        return Trigger(jaws, new Vector3(doorway.Width, 4, 0.5f)).Add(new A_Door { Parent = jaws });
    }

    /// <summary>The fire that fills the middle of a room, switched off.</summary>
    public static A_RoomFire RoomFire(this Arena arena, Rect room)
    {
        var fire = arena.Root.AddChild("Fire").Placed(Arena.OnFloor(room.Center), yaw: 180).Hidden();
        var embers = Palette.Lava.With(Surface.Lava.Scaled(0.5f)).Glowing();
        fire.AddChild(Meshes.Model("Embers", m => m.Decal(default, FireSize, embers, Faces.Top, layer: WarningLayer + 2)));
        for (int i = 0; i < 12; i++)
        {
            var place = new Vector3((i % 3 - 1) * FireSize.X / 2.8f, 0, (i / 3 - 1.5f) * FireSize.Y / 3.8f);
            fire.AddEffect(Effects.Fire, place, scale: 1.7f);
        }

        // Smaller than it looks, because a runner's edge is enough to touch it.
        Trigger(fire, new Vector3(FireSize.X - 0.6f, 4, FireSize.Y - 0.6f)).Add<A_Fire>();
        return fire.Add<A_RoomFire>();
    }

    /// <summary>Gives a monster the outline of what it is about to make deadly, which fills as the moment nears.</summary>
    public static SceneObject AddWarning(SceneObject monster, Vector2 size)
    {
        var area = Rect.Around(default, size);
        monster.AddChild(Meshes.Model($"Outline {size}", m =>
        {
            foreach (var strip in Arena.Around(Arena.Inset(area, 0.3f), area))
                m.Decal(Arena.OnFloor(strip.Center), strip.Size, Hot, Faces.Top, layer: WarningLayer + 3);
        }));

        var wash = Palette.Danger.WithAlpha(0.55f).Glowing();
        var fill = monster.AddChild(Meshes.Model($"Warning {size}",
            m => m.Decal(default, size, wash, Faces.Top, layer: WarningLayer)));
        return monster.Add(new HazardWarning { Fill = fill.Transform }).Owner;
    }

    internal static SceneObject Trigger(SceneObject foot, Vector3 size) =>
        foot.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size, IsTrigger = true }).Owner;
}
