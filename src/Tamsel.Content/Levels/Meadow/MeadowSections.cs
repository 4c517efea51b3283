using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Pieces of the meadow's levels.</summary>
public static class MeadowSections
{
    public static readonly ParticleStyle Fireflies = new(Palette.Lemon, Palette.Lime)
    {
        Shape = ParticleShape.Sparkle,
        Life = 3,
        Size = 0.14f,
        Scatter = new(0.5f),
        Glow = 1,
    };

    public static readonly ParticleStyle Petals = new(Palette.Blush, Palette.Pink, Palette.White)
    {
        Shape = ParticleShape.Flake,
        Life = 4,
        Size = 0.15f,
        Velocity = new(0.6f, -0.7f, 0),
        Scatter = new(0.4f),
        Glow = 0.4f,
    };

    public static readonly ParticleStyle FallingLeaves = Petals with { Colors = [Palette.Orange, Palette.Red], Size = 0.2f };

    private const float TreePitch = 4.5f;

    /// <summary>A windmill on the last floor, with its sails toward the near edge.</summary>
    /// <param name="axle">How far the sails stand out from the tower's axis.</param>
    /// <param name="isDeadly">Its sails sweep across the way.</param>
    public static Course Windmill(this Course course, float radius, float height, float reach, float axle, bool isDeadly = false)
    {
        const int sails = 4;
        var hub = course.Put("Sails", 0, -axle, height - 1).Spinning(13, axis: Vector3.UnitZ).Showing(mesh => mesh
            .Prism(new(0, 0, -0.4f), radius * 0.11f, axle, Palette.WoodDark, sides: 6, turn: new(90, 0, 0))
            .Ball(new(0, 0, -0.3f), radius * 0.22f, Palette.Gold, sides: 6));
        var cloth = Meshes.Of(mesh => MeadowBuildings.Sail(mesh, reach, isDeadly ? Palette.Danger.Glowing(0.35f) : Palette.Blue));
        for (int i = 0; i < sails; i++)
        {
            var sail = hub.AddMesh("Sail", cloth);
            sail.Transform.LocalRotation = Maths.Euler(0, 0, 360f * i / sails);
            if (isDeadly)
                sail.Deadly(Vector3.UnitY * (reach * 0.3f), new Vector3(reach * 0.14f, reach * 0.67f, 0.1f));
        }

        // A reborn hero finds the sails at rest for a moment, and can take in where they pass.
        if (isDeadly)
        {
            var rest = hub.Add(new Item_Pill { Delay = 1.5f, TweenAnimation = hub.Require<TweenAnimation>() });
            PlayerCallback.Instance.PlayerRebornCallback += rest.SetDelay;
        }

        return course.Prop(MeadowBuildings.MillTower(radius, height), 0, 0);
    }

    /// <summary>A wooded shore beside the way.</summary>
    public static Course Bank(this Course course, Vector3 place, float length, float width, CourseProp tree) =>
        course.Islet(place, length, width, bank => bank.KeepBare().Repeat((int)(length / TreePitch), i =>
        {
            float x = bank.Dice.Range(-0.35f, 0.35f) * width, z = (i + 0.5f) * TreePitch - length / 2;
            bank.Prop(tree, x, z, bank.Dice.Range(0f, 360), bank.Dice.Range(1f, 1.5f));
        }));

    /// <summary>Fills the air over the last floor with petals, leaves or fireflies.</summary>
    public static Course Drifting(this Course course, ParticleStyle style)
    {
        var slab = course.Last;
        var area = new Vector3(slab.Width / 2 + 2, 1.5f, slab.Length / 2 + 2);
        course.Put("Drift", 0, 0, y: 2.4f).Add(new ParticleSystem(style with { Area = area, Rate = area.X * area.Z / 8 }));
        return course;
    }

    /// <summary>A sagging string of coloured lamps between two poles.</summary>
    public static Course Festoon(this Course course, float x1, float z1, float x2, float z2) => course.Draw(mesh =>
    {
        const int lamps = 9;
        const float height = 3.2f;
        Vector3 from = new(x1, height, z1), to = new(x2, height, z2);
        Vector3 Point(int i) => Vector3.Lerp(from, to, (float)i / lamps) - Vector3.UnitY * MathF.Sin(MathF.PI * i / lamps) * 0.7f;
        mesh.Beam(from.Flat(), from, 0.18f, Palette.WoodDark).Beam(to.Flat(), to, 0.18f, Palette.WoodDark);
        for (int i = 0; i < lamps; i++)
        {
            var glass = Palette.Rainbow[i % Palette.Rainbow.Count].Lighter(0.35f).Glowing();
            mesh.Beam(Point(i), Point(i + 1), 0.05f, Palette.Ink).Box(Point(i) - Vector3.UnitY * 0.2f, new(0.3f), glass);
        }
    });
}
