/*
 * Builds a slab's body from the top down: a chamfer, a rim, the underside that its deck asks for,
 * and last the deck's own trim. The solid layers go through Layer, which turns two pairs of depth
 * and inset into a tapered box or, for a round slab, a lathed octagon. Depths count downwards from
 * the top and insets inwards from the slab's edge, so a smaller inset makes a wider layer.
 */
namespace Tamsel.Content;

/// <summary>Draws slabs, in layers from the top down, around the middle of their top.</summary>
public static class DeckShapes
{
    public const float CapDepth = 0.42f;
    public const float FloatingDepth = 1.5f;

    /// <summary>From an octagon's flat side out to its corner.</summary>
    public const float ToCorner = 1.0824f;

    // Steep enough for the chamfer to take the rim's colour and not the top's.
    private const float ChamferInset = 0.09f;
    private const float ChamferDepth = 0.14f;
    private const float Overhang = 0.16f;
    private const float PostPitch = 4;
    private const float ShoreWidth = 0.45f;

    /// <param name="depth">How far below its top the sea lies.</param>
    public static void Slab(this MeshBuilder mesh, Slab slab, float depth, Paint shore)
    {
        var deck = slab.Deck;
        Layer(mesh, slab, (0, ChamferInset), (ChamferDepth, 0), deck.Cap, Faces.Bottom);
        // The rim starts where the chamfer ends, so neither draws the face between them. Its
        // bottom is kept, because it stands out past the underside by Overhang.
        Layer(mesh, slab, (ChamferDepth, 0), (CapDepth, 0), deck.Rim.Footed(0.18f), Faces.Top);
        float narrow = MathF.Min(slab.Width, slab.Length);
        switch (deck.Underside)
        {
            case Underside.Cliff:
                Cliff(mesh, slab, depth, shore);
                break;
            case Underside.Floating:
                // On a slab of 4 by 6 the straight part ends at a depth of 1.5 and the tip at 3.5.
                // There the inset is 1.44, which leaves 1.12 by 3.12.
                Layer(
                    mesh, slab, (CapDepth, Overhang), (FloatingDepth, Overhang), deck.Under.Footed(0.15f),
                    Faces.Top | Faces.Bottom);
                Layer(
                    mesh, slab, (FloatingDepth, Overhang), (FloatingDepth + MathF.Min(2, narrow / 2), narrow * 0.36f),
                    deck.Under.Footed(0.5f), Faces.Top);
                break;
            case Underside.Posts:
                Posts(mesh, slab, depth, shore);
                break;
            default:
                Layer(mesh, slab, (CapDepth, Overhang), (CapDepth + 0.22f, Overhang * 2), deck.Under, Faces.Top);
                break;
        }

        deck.Trim?.Invoke(mesh, new Vector2(slab.Width, slab.Length));
    }

    /// <summary>A trim of tongues that hang from the rim: turf, snow or slag.</summary>
    public static Action<MeshBuilder, Vector2> Fringe(Paint paint) => (mesh, size) => mesh.Around(4, (side, i) =>
    {
        var (along, across) = i % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);

        // A square may be an octagon, whose flat sides are the only part that the two have in common.
        float reach = size.X == size.Y ? along * 0.2f : along / 2 - 0.5f;
        // A side of 6 on an oblong slab has a reach of 2.5 and gets 4 tongues, at -1.875, -0.625,
        // 0.625 and 1.875. A side shorter than 1 gets a single one in the middle.
        int count = (int)(reach * 1.3f) + 1;
        for (int n = 0; n < count; n++)
        {
            float drop = 0.22f + 0.14f * ((n * 2 + i) % 3);
            var place = new Vector3(reach * ((2 * n + 1f) / count - 1), -CapDepth - drop / 2, across / 2 - Overhang);
            side.Decal(place, new Vector2(0.75f, drop), paint, layer: 2);
        }
    });

    private static void Cliff(MeshBuilder mesh, Slab slab, float depth, Paint shore)
    {
        const Faces open = Faces.Top | Faces.Bottom;
        var under = slab.Deck.Under;
        float waist = MathF.Min(2.2f, depth);
        // The inset at the sea, which narrows the lower part of a deep cliff. At a width of 4 and
        // a depth of 6 it is 0.16 + 0.56 = 0.72; down to a depth of 2.2 there is no lower part,
        // and the wall stays straight.
        float foot = depth > waist ? Overhang + MathF.Min(0.7f, MathF.Min(slab.Width, slab.Length) * 0.14f) : Overhang;
        Layer(mesh, slab, (CapDepth, Overhang), (waist, Overhang), under.Footed(0.15f), open);
        if (depth > waist)
            Layer(
                mesh, slab, (waist, Overhang), (depth, foot), (under with { Color = under.Color.Darker(0.15f) }).Footed(), open);

        Layer(mesh, slab, (depth - 0.06f, foot - ShoreWidth), (depth, foot - ShoreWidth - 0.1f), shore, Faces.Bottom);
    }

    private static void Posts(MeshBuilder mesh, Slab slab, float depth, Paint shore)
    {
        // A length of 12 gives 4 pairs, at -5.55, -1.85, 1.85 and 5.55. There are at least two,
        // since the loop divides by pairs - 1.
        int pairs = Math.Max(2, (int)MathF.Round(slab.Length / PostPitch) + 1);
        // An octagon has no square corners to stand under. At 0.68 of both half sides a post is
        // about 0.96 of the half width from the middle, just inside the slanted sides.
        float spread = slab.IsRound ? 0.68f : 1;
        for (int i = 0; i < pairs; i++)
        {
            float z = (slab.Length / 2 - 0.45f) * (2f * i / (pairs - 1) - 1) * spread;
            float x = MathF.Max(0, slab.Width / 2 - 0.3f) * spread;
            mesh.Box(new(0, -CapDepth - 0.12f, z), new(x * 2 + 0.9f, 0.24f, 0.44f), slab.Deck.Under);
            mesh.Mirrored(side => side
                .Block(
                    new(x, -depth, z), new(0.32f, depth - CapDepth, 0.32f), slab.Deck.Under.Footed(),
                    omit: Faces.Top | Faces.Bottom)
                .Decal(new(x, -depth + 0.04f, z), new(0.8f), shore, Faces.Top));
        }
    }

    private static void Layer(
        MeshBuilder mesh, Slab slab, (float Depth, float Inset) upper, (float Depth, float Inset) lower, Paint paint, Faces omit)
    {
        var foot = new Vector3(0, -lower.Depth, 0);
        float height = lower.Depth - upper.Depth;
        var size = new Vector2(slab.Width, slab.Length);
        Vector2 low = size - new Vector2(2 * lower.Inset), high = size - new Vector2(2 * upper.Inset);
        if (!slab.IsRound)
        {
            mesh.Taper(foot, new Vector3(low.X, height, low.Y), high, paint, omit: omit);
            return;
        }

        // The profile runs from the axis out along the bottom, up the side and back in along the
        // top, so cutting off its first or last point leaves out that face. Only the width counts
        // here, not the length.
        ReadOnlySpan<Vector2> profile =
            [default, new(low.X / 2 * ToCorner, 0), new(high.X / 2 * ToCorner, height), new(0, height)];
        mesh.Lathe(foot, profile[(omit.HasFlag(Faces.Bottom) ? 1 : 0)..(omit.HasFlag(Faces.Top) ? 3 : 4)], paint);
    }
}
