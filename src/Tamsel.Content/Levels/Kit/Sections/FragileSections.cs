using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Floors that drop, blink or break.</summary>
public static class FragileSections
{
    private const float TimeBack = 3;
    private const float PaneSize = 2.3f;
    private const float PaneSpread = 1.55f;
    private const float PaneGap = 1.5f;

    /// <summary>A floor that trembles when it is stepped on, falls, and is back three seconds later.</summary>
    /// <param name="forGood">It never comes back, so the level must be possible without it.</param>
    public static Course Plank(
        this Course course, float length = 2.2f, float width = 2.8f, Deck? deck = null, bool forGood = false)
    {
        var slab = course.Ahead(length, width, (deck ?? course.World.Wood) with { Underside = Underside.Plate });
        var look = Meshes.Of(mesh =>
        {
            mesh.Slab(slab with { Length = length - 0.1f }, 0, default);
            HazardModels.Cracks(mesh, MathF.Min(length, width) * 0.42f, slab.Deck.Rim.Darker(0.35f));
        });
        var whole = slab.Owner.AddMesh("Whole", look);
        var (foot, size) = (-Vector3.UnitY * DeckShapes.CapDepth, new Vector3(width, DeckShapes.CapDepth, length));
        slab.Owner.Add(new PlatformDrop
        {
            Type = forGood ? PlatformType.Drop : PlatformType.DropAndBack,
            TimeBack = TimeBack,
            BoxList = [slab.Owner.AddSolid(foot, size)],
            PlatformList = [whole],
        });

        var loose = slab.Owner.AddChild("Loose");
        var footing = loose.AddSolid(foot, size);
        footing.Enabled = false;
        loose.Add(new LoosePlank
        {
            Whole = whole,
            Model = loose.AddMesh("Model", look).Hidden(),
            Footing = footing,
        });
        return course.Enter(slab with { Whole = whole }).KeepBare();
    }

    /// <summary>A run of planks end to end.</summary>
    public static Course Planks(this Course course, int count, float width = 2.8f, Deck? deck = null) =>
        course.Repeat(count, _ => course.Plank(width: width, deck: deck));

    /// <summary>A plank between two floors that falls for good. It is short enough to jump, which is what the way does.</summary>
    public static Course FalsePlank(this Course course, float length = 2.2f, float width = 2.8f, Deck? deck = null)
    {
        var (last, cursor, count) = (course.Last, course.Cursor, course.Route.Points.Count);
        course.Plank(length, width, deck, forGood: true);
        course.Route.Points.RemoveRange(count, course.Route.Points.Count - count);
        (course.Last, course.Cursor) = (last, cursor);
        return course.Gap(length);
    }

    /// <summary>A floor that is there for some seconds and then gone for as many. Its outline stays.</summary>
    /// <param name="lag">How many seconds later than others of the same rhythm it comes and goes.</param>
    public static Course Blinker(this Course course, float seconds = 2.4f, float lag = 0, float width = 3, Deck? deck = null)
    {
        var slab = course.Ahead(width, width, deck ?? course.World.Mover);
        float spent = (2 * seconds - lag % (2 * seconds)) % (2 * seconds);
        var mount = slab.Owner.Parent!;
        var blinker = mount.Add(new Item_PlatformHideShow
        {
            Time = seconds,
            IsShow = spent < seconds,
            HeadStart = spent % seconds,
            Platforms = [slab.Owner],
        });
        var renderer = slab.Owner.Add(new MeshRenderer(Meshes.Of(mesh => mesh.Slab(slab, 0, default))));
        slab.Owner.Add(new BlinkWarning { Blinker = blinker, Renderer = renderer });
        slab.Owner.AddFooting(slab);
        slab.Owner.SetActive(blinker.IsShow);
        return course.Enter(slab).KeepBare().Draw(mesh => HazardModels.Outline(mesh, width - 0.3f, slab.Deck.Top));
    }

    /// <summary>Rows of two panes, of which the faintly cracked one breaks. It brings its own gaps, before and after.</summary>
    /// <param name="sound">For each row the side that holds: "LRRL".</param>
    public static Course GlassBridge(this Course course, string sound)
    {
        var start = course.Cursor;
        for (int row = 0; row < sound.Length; row++)
        {
            float side = sound[row] == 'L' ? -PaneSpread : PaneSpread;
            var edge = start.Moved(0, 0, PaneGap + row * (PaneSize + PaneGap));
            course.AddPane(edge.Moved(-side, 0, 0), breaks: true);
            var pane = course.AddPane(edge.Moved(side, 0, 0), breaks: false);

            // Aimed at the middle line, so that a change of sides is as short a jump as it can be.
            (course.Cursor, course.IsAcrossGap) = (row > 0 && sound[row] != sound[row - 1] ? edge : edge.Moved(side, 0, 0), true);
            course.Enter(pane).Via(0, 0);
        }

        float length = sound.Length * (PaneSize + PaneGap) + PaneGap;
        course.Scenery.At(start.Position, mesh =>
            HazardModels.BridgeCables(mesh, length, PaneSpread + PaneSize / 2 + 0.3f, course.World.Frame), start.Heading);
        (course.Cursor, course.IsAcrossGap) = (start.Moved(0, 0, length), true);
        return course;
    }

    private static Slab AddPane(this Course course, Spot edge, bool breaks)
    {
        course.Cursor = edge;
        var slab = course.Ahead(PaneSize, PaneSize, course.World.Mover);
        slab.Owner.AddFooting(slab, depth: 0.2f);
        slab.Owner.Showing(HazardModels.Pane(PaneSize)).Showing(HazardModels.PaneFrame(PaneSize, breaks));
        slab.Owner.Add(new RigidBody { IsKinematic = true });
        slab.Owner.Add(new ItemBridgeGlass { IsDrop = breaks });
        course.Bare.Add(slab.Owner);
        return slab;
    }
}
