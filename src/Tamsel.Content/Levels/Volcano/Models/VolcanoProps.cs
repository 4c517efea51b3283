using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>The props that several levels of the volcano world share.</summary>
public static class VolcanoProps
{
    /// <summary>How far below the floor beside it a building reaches, which is always enough to stand in the lava.</summary>
    public const float Footing = 16;

    public static readonly CourseProp CharredTree =
        new((mesh, dice) => mesh.CharredTree(default, dice.Range(0.7f, 1)), 0.9f, Column(0.4f, 0, 2));

    public static readonly CourseProp Vent = new((mesh, dice) => mesh.SulphurVent(default, dice.Range(0.5f, 0.75f)), 0.7f);

    public static readonly CourseProp Clinker =
        new((mesh, dice) => mesh.Crag(default, 0.75f, dice.Range(0.7f, 1.3f)), 0.8f, Column(0.7f, 0, 0.7f));

    public static readonly CourseProp Pebble =
        new((mesh, dice) => mesh.Taper(default, new(0.4f, dice.Range(0.1f, 0.2f), 0.3f), new(0.2f), Palette.Basalt,
            omit: Faces.Bottom), 0.3f);

    public static readonly CourseProp Crag = new(
        (mesh, dice) => mesh
            .Crag(default, 4, dice.Range(7f, 15))
            .Crag(new(2.6f, 0, 1), 2.4f, dice.Range(3f, 6), yaw: 30),
        5);

    public static readonly CourseProp OrganPipes =
        new((mesh, dice) => mesh.OrganPipes(default, 1.5f, dice.Range(5f, 12), dice), 4);

    public static readonly CourseProp Mountain = new((mesh, dice) => mesh.SmokingMountain(default, 19, dice.Range(15f, 22)), 18);

    public static CourseProp Crystals(Color color) =>
        new((mesh, dice) => mesh.Crystals(default, color, dice.Range(0.6f, 1)), 0.7f);

    public static CourseProp Sprig(Color color) =>
        new((mesh, dice) => mesh.Lathe(default, [new(0.12f, 0), new(0, dice.Range(0.3f, 0.5f))], color.Glowing(0.5f), sides: 3),
            0.2f);

    public static CourseProp FireBowl(Color fire) =>
        new((mesh, _) => mesh.FireBowl(default, fire, 0.8f), 0.6f, Column(0.4f, 0, 1));

    public static CourseProp Obelisk(Color rune) => new(
        (mesh, _) => mesh.RuneObelisk(default, 4.5f, rune).Pedestal(1.7f, Palette.Basalt), 1, Column(0.9f, -Footing, 4));

    /// <param name="height">Of its eaves, above the floor beside it.</param>
    public static CourseProp Turret(float radius, float height, Color stone, Color roof) => new(
        (mesh, _) => mesh.Turret(new(0, -Footing, 0), radius, Footing + height, stone, roof), radius,
        Column(radius * 1.7f, -Footing, height + radius));

    /// <summary>A horned head that spews lava. It looks along +z.</summary>
    public static CourseProp Gargoyle(Color stone, Color eyes) => new(
        (mesh, _) => mesh
            .HornedHead(default, stone, eyes)
            .Pedestal(4, stone.Darker(0.25f))
            .LavaFall(new(0, -Footing, 2.05f), 1.3f, Footing + 1.2f),
        3, Column(4, -Footing, 5));

    /// <summary>A square pier from the origin down into the lava.</summary>
    public static MeshBuilder Pedestal(this MeshBuilder mesh, float width, Color stone) => mesh.Block(
        new(0, -Footing, 0), new(width, Footing, width), stone.With(Surface.Bricks).Footed(0.5f), omit: Faces.Bottom);
}
