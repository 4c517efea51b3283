/*
 * Holds the props, world settings and floor pieces of a town with a train. The train is made of
 * roofs to stand on: each Boxcar adds a floor and hangs a wagon under it, and Locomotive, called
 * after the front wagon, places engine, smoke, trestle and tunnels from that last roof. Wagons,
 * engine and line all use RailDrop, so a change there moves them together. Shop makes a new prop
 * for each name, color and height, with its front decals on the wall's face at z 2.65 and layers
 * to order them. Ruts needs from to be less than to, since the difference is its length.
 */
namespace Tamsel.Content;

/// <summary>A town of false fronts at the end of a railway. Doors face +z.</summary>
public static class FrontierTown
{
    /// <summary>
    /// Distance from a wagon's roof down to the rails. The wagon's body ends 2.9 above the rails,
    /// so a larger value here also widens the 0.4 between body and roof.
    /// </summary>
    private const float RailDrop = 3.3f;
    private const float Gauge = 1.2f;
    private const float LineLength = 90;

    private static readonly Surface Clapboard = new(new Pattern(0.08f, seams: 0.16f, stagger: 0.4f), new(4, 0.45f));

    public static readonly Deck Street = Canyon.RedRock with { Top = Palette.Adobe, Rim = Palette.Mesa };

    /// <summary>
    /// Each turn adds one leg and a brace that starts low at one leg and ends high at the next, so
    /// four turns close the frame. The legs lean in from 1.5 to 1.1 to meet the tank at height 5.
    /// </summary>
    public static readonly CourseProp WaterTower = new((mesh, _) => mesh
        .Around(4, (side, _) => side
            .Beam(new(1.5f, 0, 1.5f), new(1.1f, 5, 1.1f), 0.3f, Palette.WoodDark.Footed())
            .Beam(new(-1.45f, 0.6f, 1.45f), new(1.15f, 4.4f, 1.15f), 0.15f, Palette.Wood))
        .Prism(new(0, 5, 0), 2.1f, 2.8f, Palette.Wood.With(Surface.Panels.Scaled(0.4f)).Footed(), sides: 10)
        .Prism(new(0, 6.2f, 0), 2.15f, 0.25f, Palette.Iron, sides: 10)
        .Cone(new(0, 7.8f, 0), 2.5f, 1.3f, Palette.Teal, sides: 10), 2.2f, CourseProp.Column(2.8f, 0, 8));

    /// <summary>
    /// The cover is an upright prism turned 90 degrees about x, so its height of 3 runs along z
    /// from -1.5 to 1.5. The dark disc marks its open front at 1.5.
    /// </summary>
    public static readonly CourseProp CoveredWagon = new((mesh, _) => mesh
        .Block(new(0, 0.7f, 0), new(1.8f, 0.7f, 3.4f), Palette.Blue.With(Clapboard))
        .Prism(new(0, 1.75f, -1.5f), 1.05f, 3, Palette.Cream, turn: new(90, 0, 0))
        .Disc(new(0, 1.85f, 1.5f), 0.6f, Palette.Cocoa)
        .Axle(new(0, 0.62f, -1.1f), 1, 0.66f)
        .Axle(new(0, 0.52f, 1.1f), 1, 0.55f), 1.9f, CourseProp.Solid(2.1f, 2.6f, 3.4f));

    /// <summary>
    /// Points along +z, with y 0 at the rails. Locomotive relies on its length of 8 and on the
    /// chimney, which stands at z 2.5 and ends at height 5.2: if the chimney moves, the smoke must
    /// move with it.
    /// </summary>
    private static readonly CourseProp Engine = new((mesh, _) => mesh
        .Block(new(0, 0.7f, 0), new(2.6f, 0.4f, 8), Palette.Crimson)
        .Prism(new(0, 2.2f, -1.5f), 1.2f, 5, Palette.Forest, turn: new(90, 0, 0))
        .Prism(new(0, 2.2f, 1), 1.26f, 0.3f, Palette.Brass, turn: new(90, 0, 0))
        .Lathe(new(0, 3.2f, 2.5f), [new(0.35f, 0), new(0.35f, 0.8f), new(0.85f, 1.7f), new(0.6f, 2), new(0, 1.9f)], Palette.Iron)
        .Dome(new(0, 3.25f, 0.1f), 0.55f, 0.8f, Palette.Brass)
        .Block(new(0, 1.1f, -2.7f), new(2.8f, 3.2f, 2.4f), Palette.Forest.Footed())
        .Block(new(0, 4.3f, -2.7f), new(3.2f, 0.25f, 3), Palette.Crimson)
        .Mirrored(side => side.Decal(new(1.4f, 3.3f, -2.7f), new(1.4f, 1), Palette.LampLight.Glowing(0.5f), Faces.Right))
        .Taper(new(0, 0.1f, 4.6f), new(2.6f, 1, 1.4f), new(2.4f, 0), Palette.Crimson, new(0, -0.7f))
        .Axle(new(0, 0.9f, -2.4f), Gauge + 0.15f, 0.95f).Axle(new(0, 0.9f, -0.3f), Gauge + 0.15f, 0.95f)
        .Axle(new(0, 0.5f, 2.6f), Gauge, 0.55f),
        4, CourseProp.Solid(2.8f, 5.5f, 8));

    /// <summary>
    /// Street must be written above this field, since static fields are set in order. The empty
    /// Props and Tufts replace the lists of Canyon.World; without these two lines those lists would
    /// come back.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Ground = Street,
        Trail = Palette.Tan,
        Sea = Palette.Blue.Darker(0.2f).With(Surface.Water with { Flow = new(0.8f, 0) }),
        Shore = Palette.Foam,
        Depth = 11,
        Props = [],
        Tufts = [],
        Skyline = [CanyonRocks.Butte(Canyon.RedRock, 14, 26), CanyonRocks.Needle(Canyon.RedRock, 9, 17)],
    };

    /// <summary>A shop, 7 wide and 5 deep, with its name on a false front over a striped awning.</summary>
    public static CourseProp Shop(string name, Color color, float height = 5.6f) => new((mesh, _) => mesh
        .Block(default, new(6.6f, 3.4f, 5), color.Darker(0.1f).With(Clapboard).Footed(), omit: Faces.Top | Faces.Bottom)
        .Taper(new(0, 3.4f, -0.1f), new(7, 1.2f, 5.2f), new(0, 5.2f), Palette.WoodDark.With(Surface.Planks))
        .Block(new(0, 0, 2.5f), new(7, height, 0.3f), color.With(Clapboard).Footed(0.2f), omit: Faces.Bottom)
        .Block(new(0, height, 2.5f), new(7.4f, 0.25f, 0.6f), Palette.Cream)
        .Block(new(0, height + 0.25f, 2.5f), new(3, 0.5f, 0.4f), color.Topped(Palette.Cream), omit: Faces.Bottom)
        .Decal(new(0, height - 1.05f, 2.65f), new(6, 1.3f), Palette.Cream)
        .Print(new(0, height - 1.05f, 2.65f), name, 0.8f, Palette.Cocoa, layer: 2)
        .Block(new(0, 0, 3.3f), new(7, 0.08f, 1.4f), Palette.Wood.With(Surface.Planks), omit: Faces.Bottom)
        .Box(new(0, 3.1f, 3.2f), new(6.8f, 0.1f, 1.3f), color.Lighter(0.5f).With(Surface.Checker), turn: new(20, 0, 0))
        .Decal(new(0, 1.15f, 2.65f), new(1.6f, 2.3f), Palette.Cream)
        .Decal(new(0, 1.05f, 2.65f), new(1.3f, 2.1f), Palette.Cocoa, layer: 2)
        .Mirrored(side => side
            .At(new(2.2f, 1.7f, 2.65f), Sash)
            .At(new(3.3f, 1.8f, 0), Sash, yaw: 90)
            .At(new(1.6f, 1.8f, -2.5f), Sash, yaw: 180)), 4, CourseProp.Solid(7, height, 5.3f));

    /// <summary>The roof of a goods wagon on its rails.</summary>
    /// <param name="isAcross">The train stands across the way and not along it.</param>
    public static Course Boxcar(this Course course, Color color, bool isAcross = false)
    {
        // The length is measured along the wagon, whichever way it stands. For a train across the
        // way, Ground gets the two measures swapped and the body is turned by 90 degrees; one
        // without the other would leave the body askew under its roof.
        const float length = 8, width = 3.4f;
        var roof = new Deck(Palette.Silver, Surface.Planks, color.Darker(0.2f), color, Underside.Plate);
        // Ground runs before both reads of Last, so the footing belongs to the new roof. The chain
        // ends at the roof's owner, which is why the next statement starts from course again.
        course.Ground(isAcross ? width : length, isAcross ? length : width, roof).Last.Owner.AddFooting(course.Last, RailDrop);
        // Lowers the frame to the rails, so heights inside count up from there. The iron bar is 2
        // longer than the wagon and sticks out by 1 at each end, to meet the bar of a wagon 2
        // away.
        return course.Draw(mesh => mesh.At(-Vector3.UnitY * RailDrop, car => car
            .Block(new(0, 0.7f, 0), new(width - 0.25f, 2.2f, length - 0.25f), color.With(Surface.Panels.Scaled(0.4f)).Footed())
            .Mirrored(side => side.Decal(new(width / 2 - 0.12f, 1.75f, 0), new(2.2f, 1.8f), Palette.Cream.With(Clapboard),
                Faces.Right))
            .Box(new(0, 0.8f, 0), new(0.3f, 0.2f, length + 2), Palette.Iron)
            .Axle(new(0, 0.5f, -2.6f), Gauge + 0.3f, 0.55f)
            .Axle(new(0, 0.5f, 2.6f), Gauge + 0.3f, 0.55f), isAcross ? 90 : 0));
    }

    /// <summary>The engine ahead of the last wagon, and the line that the whole train stands on.</summary>
    public static Course Locomotive(this Course course)
    {
        // Height of the rails, not of the roof, above the sea: a roof 11 above it gives 7.7.
        float depth = course.Last.Middle.Position.Y - course.SeaLevel - RailDrop;
        // The foot stands at sea level, so adding 9 to the depth keeps the hill 9 above the rails
        // at any height. The one prop is drawn at both ends.
        var tunnel = CanyonRocks.Bluff(Canyon.RedRock, new(14, depth + 9, 10));
        // The chimney stands at 9 + 2.5 = 11.5 along the way and ends at 5.2 - 3.3 = 1.9, so the
        // steam starts 0.3 above it.
        course.Put("Smoke", 0, 11.5f, 2.2f).AddEffect(Effects.Steam, scale: 2);
        // With its middle at 9, the engine's frame begins at 5, just where the iron bar of a wagon
        // along the way ends. The line is centred 18 behind the wagon's middle and runs from -63
        // to 27.
        return course.Prop(Engine, 0, 9, y: -RailDrop).Draw(mesh => mesh.At(new(0, -RailDrop, -18), line =>
        {
            CanyonRailway.Trestle(line, LineLength, depth, Gauge + 0.2f);
            // A half turn gives the second end. The hill is 10 deep with its middle at 49, so its
            // near face is at 44; the dark mouth at 43.95 lies just before that face and looks
            // back along the line.
            line.Around(2, (end, _) => end
                .At(new(0, -depth, LineLength / 2 + 4), hill => tunnel.Draw(hill, course.Dice))
                .Patch(new(0, 2.6f, LineLength / 2 - 1.05f), Outlines.Rounded(new(5, 6), 1.3f), Palette.Ink, Faces.Back));
        }));
    }

    /// <summary>Wheel ruts down the middle of the last floor, from one z to another.</summary>
    public static Course Ruts(this Course course, float from, float to) => course.Draw(mesh => mesh
        .Decal(new(0, 0, (from + to) / 2), new(6, to - from), Palette.Tan.Darker(0.06f).With(Surface.Sand), Faces.Top)
        .Mirrored(side => side.Decal(new(1, 0, (from + to) / 2), new(0.35f, to - from), Palette.Wood, Faces.Top, layer: 2)));

    /// <summary>
    /// Draws around the origin, so the caller sets place and turn with At. The pane leaves a frame
    /// 0.13 wide all round. The shapes share one plane and need their layers to stay in order; the
    /// two bars can share layer 3, since they have the same color.
    /// </summary>
    private static void Sash(MeshBuilder mesh) => mesh
        .Decal(default, new(1.3f, 1.4f), Palette.Cream)
        .Decal(default, new(1.04f, 1.14f), Palette.Navy.Lighter(0.2f), layer: 2)
        .Decal(default, new(0.08f, 1.14f), Palette.Cream, layer: 3)
        .Decal(default, new(1.04f, 0.08f), Palette.Cream, layer: 3);
}
