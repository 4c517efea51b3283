/*
 * Models the goods as named meshes, each drawn by a callback that Meshes.Model receives with the
 * name. Shapes are measured from the floor at y = 0, and details that repeat around the vertical
 * axis are written once for the front and turned by Around. Shine gives the main surfaces a glow
 * of their own.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>What is carried to the table. Each stands on its origin and fits a cube of <see cref="Size"/>.</summary>
public static class RainbowItems
{
    public const float Size = 0.8f;

    private const float Half = Size / 2;
    private const float Shine = 0.35f;

    /// <summary>A toy block with a number from 1 on its sides and top.</summary>
    public static SceneObject Block(int number) => Meshes.Model($"Block_{number}", mesh =>
    {
        // Number 1 takes the first colour and the colours repeat after the last. The number must
        // be at least 1, since the remainder for 0 would be -1.
        var color = Rainbow[(number - 1) % Rainbow.Count];
        // Draws on the outer mesh, not on the builder that Around passes, so it relies on Around
        // turning that same mesh during the callback. Layer 2 lifts the number off its patch.
        void Label(Vector3 center, Faces facing) => mesh
            .Patch(center, Outlines.Rounded(new(0.6f), 0.07f), Cream.Glowing(0.6f), facing)
            .Print(center, $"{number}", 0.38f, color.Darker(0.4f), facing, layer: 2);

        mesh.Block(default, new(Size), color.Glowing(Shine), bevel: 0.07f)
            .Around(4, (_, _) => Label(new(0, Half, Half), Faces.Front));
        Label(new(0, Size, 0), Faces.Top);
    });

    /// <summary>
    /// The goods start below the rim at 0.56, which hides their ends. The label sits at half the
    /// bag's height, where the half depth is midway between 0.22 and 0.25, so z is 0.235; its 3
    /// degree turn follows the slope of the side.
    /// </summary>
    public static SceneObject FoodBag() => Meshes.Model("FoodBag", mesh => mesh
        .Taper(default, new(0.6f, 0.56f, 0.44f), new(0.68f, 0.5f), Tan.Footed(0.15f).Glowing(Shine).Topped(Cocoa))
        .Ball(new(0.17f, 0.62f, 0.08f), 0.16f, Red.Glowing(Shine), 6)
        .Beam(new(-0.12f, 0.4f, -0.05f), new(-0.27f, 0.86f, -0.08f), 0.18f, Amber, tip: 0.13f)
        .Beam(new(0.05f, 0.5f, -0.12f), new(0.12f, 0.82f, -0.15f), 0.06f, Lime, tip: 0.2f)
        .Around(2, (side, _) => side.Push(new(0, 0.28f, 0.235f), new(3, 0, 0))
            .Disc(default, 0.19f, Cream.Glowing(0.6f))
            .Patch(default, Outlines.Heart(0.12f), Heart, layer: 2)
            .Pop()));

    /// <summary>
    /// The caps are 0.18 high and the upper one starts at 0.62, so the fuse ends at 0.8, which is
    /// Size. The strokes are 0.11 apart but about 0.14 tall when tilted, so they join into a
    /// zigzag.
    /// </summary>
    public static SceneObject Fuse() => Meshes.Model("Fuse", mesh => mesh
        .Prism(default, 0.33f, 0.18f, Gold.Glowing(Shine))
        .Lathe(new(0, 0.18f, 0), [new(0.27f, 0), new(0.27f, 0.44f)], Pink.Glowing(0.7f))
        .Prism(new(0, 0.62f, 0), 0.33f, 0.18f, Gold.Glowing(Shine))
        .Around(4, (side, _) => side.Decal(new(0, 0.29f, 0.25f), new(0.05f, 0.17f), Lemon.Glowing(), roll: 35)
            .Decal(new(0, 0.4f, 0.25f), new(0.05f, 0.17f), Lemon.Glowing(), roll: -35)
            .Decal(new(0, 0.51f, 0.25f), new(0.05f, 0.17f), Lemon.Glowing(), roll: 35)));

    public static SceneObject EnergyCell() => Meshes.Model("EnergyCell", mesh => mesh
        .Block(default, new(0.54f, 0.72f, 0.54f), Indigo.Glowing(Shine).Topped(Gold), bevel: 0.07f)
        .Prism(new(0, 0.72f, 0), 0.12f, 0.09f, Silver, 6)
        .Around(4, (side, _) =>
        {
            // The bars lie at 0.19, 0.36 and 0.53 and are 0.12 high, which leaves gaps of 0.05.
            for (int bar = 0; bar < 3; bar++)
                side.Decal(new(0, 0.19f + bar * 0.17f, 0.27f), new(0.32f, 0.12f), Aurora.Glowing());
        }));

    /// <summary>
    /// Each turn adds one corner post, so four turns make the frame. The rails fit between the
    /// posts and end at 0.395, just behind the posts' 0.4, so their faces do not coincide. The
    /// diagonal lies further back, at 0.38, and its ends vanish behind the rails.
    /// </summary>
    public static SceneObject Crate() => Meshes.Model("Crate", mesh => mesh
        .Block(new(0, 0.02f, 0), new(Size - 0.08f, Size - 0.05f, Size - 0.08f),
            WoodLight.With(Surface.Planks.Scaled(0.4f)).Glowing(Shine))
        .Around(4, (side, _) => side.Block(new(Half - 0.06f, 0, Half - 0.06f), new(0.12f, Size, 0.12f), Gold.Glowing(Shine))
            .Block(new(0, 0, Half - 0.06f), new(Size - 0.24f, 0.12f, 0.11f), Wood, omit: Faces.Left | Faces.Right)
            .Block(new(0, Size - 0.12f, Half - 0.06f), new(Size - 0.24f, 0.12f, 0.11f), Wood, omit: Faces.Left | Faces.Right)
            .Box(new(0, Half, Half - 0.04f), new(0.11f, Size, 0.04f), Wood, turn: new(0, 0, 45),
                omit: Faces.Top | Faces.Bottom | Faces.Back)));
}
