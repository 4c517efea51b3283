/*
 * Builds a stepped pyramid under a course, with the decks, world and corner landing that go with
 * it. PyramidBelow stacks square terraces down to the depth of the course's world, and gives each
 * a solid on one deadly object and a drawing by Terrace of the same size. LesserPyramid only
 * draws, as a piece of this world's skyline.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>A pyramid in a flood. Its spiked steps kill, so the only way down is the causeway that winds around it.</summary>
public static class StepPyramid
{
    public const float Summit = 12;

    private const float Step = 2.5f;
    private const float SpikePitch = 2.4f;

    private static readonly Paint Blocks = Palette.Amber.Lighter(0.25f).With(Surface.Bricks.Scaled(1.66f)).Glowing(0.15f);

    public static readonly Deck Causeway = Canyon.Masonry with { Rim = Palette.Teal };

    /// <summary>
    /// Static fields are set in the order they stand, so this and World must stay below Causeway,
    /// which both copy.
    /// </summary>
    public static readonly Deck Landing = Causeway with { Top = Palette.Lilac, Surface = Surface.Checker, Rim = Palette.Plum };

    public static readonly World World = Canyon.World with
    {
        Stone = Causeway,
        Wood = Causeway with { Top = Palette.Adobe, Rim = Palette.MesaDark },
        Frame = Palette.Teal,
        Sea = Palette.Teal.Darker(0.1f).With(Surface.Water),
        Depth = 29,
        Skyline = [CanyonProps.Felucca, CanyonProps.PalmGrove, new(LesserPyramid, 12)],
    };

    /// <summary>The pyramid under the last floor, which is its summit.</summary>
    public static Course PyramidBelow(this Course course)
    {
        var steps = course.Put("Pyramid", 0, 0);
        steps.Add<Item_AreaDeath>();
        // Each terrace lies one Step lower and reaches one Step further out on every side. The
        // first has its top at -2.5 and is 17 wide, which leaves a ledge of 2.5 around the summit
        // of 12.
        for (float drop = Step; drop < course.World.Depth; drop += Step)
        {
            var (foot, size) = (-Vector3.UnitY * (drop + Step), new Vector3(Summit + 2 * drop, Step, Summit + 2 * drop));
            steps.AddSolid(foot, size);
            course.Draw(mesh => mesh.At(foot, step => Terrace(step, size)));
        }

        return course;
    }

    /// <summary>The landing at a corner, with a fire on its outer side, where the way turns right.</summary>
    public static Course PyramidCorner(this Course course) =>
        course.Ground(5, 5, Landing).Prop(CanyonProps.Brazier, -1.9f, 1.9f).Right();

    private static void Terrace(MeshBuilder mesh, Vector3 size)
    {
        int spikes = (int)(size.X / SpikePitch);
        // Halfway across the open ledge: at a width of 17 the ledge runs from 6 to 8.5, and this
        // is 7.25.
        float line = (size.X - Step) / 2;
        mesh.Block(default, size, Blocks.Footed().Topped(Palette.Sand), omit: Faces.Bottom).Around(4, (side, _) =>
        {
            side.Decal(new(0.65f, Step, line), new(2 * line, 1.3f), Palette.MesaDark, Faces.Top, layer: 3)
                .Decal(new(0, Step - 0.45f, size.Z / 2), new(size.X, 0.4f), Palette.Teal.With(Surface.Checker), layer: 3);
            for (int i = 0; i < spikes; i++)
            {
                // The last spike stands on the corner and the first stops short of the other one,
                // which the neighbouring side fills.
                var foot = new Vector3(line * (2f * (i + 1) / spikes - 1), Step, line);
                side.Lathe(foot, [new(0.42f, 0), new(0, 0.95f)], Palette.Danger.Glowing(0.35f), sides: 3);
            }
        });
    }

    private static void LesserPyramid(MeshBuilder mesh, Dice dice)
    {
        int steps = dice.Range(4, 7);
        for (int i = 0; i < steps; i++)
        {
            float width = 3.8f * (steps - i);
            mesh.Block(
                Vector3.UnitY * (Step * i), new(width, Step, width), Blocks.Footed().Topped(Palette.Sand), omit: Faces.Bottom);
        }
    }
}
