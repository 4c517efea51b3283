/*
 * Builds the gate as one static model and then hangs a fire effect over each tower. Build hands
 * Draw to Meshes.Model for the masonry, metal and glowing parts, and the fires are separate
 * effects on the resulting object. Both methods work from TowerX and TowerHeight, so a tower and
 * its fire move together when these change.
 */
namespace Tamsel.Content;

/// <summary>The gate to the dragon's island: two towers with fires, and a doorway full of stars. It faces +z.</summary>
internal static class DragonGate
{
    private const float TowerX = 1.35f;
    private const float TowerHeight = 2.9f;

    public static SceneObject Build()
    {
        var gate = Meshes.Model("Dragon gate", Draw);
        // The iron bowl spans y = 2.9 + 0.28 = 3.18 to 3.46, so a fire at 2.9 + 0.55 = 3.45 starts
        // at its rim.
        foreach (int side in (int[])[-1, 1])
            gate.AddEffect(Effects.Fire, new(side * TowerX, TowerHeight + 0.55f, 0), scale: 0.5f);

        return gate;
    }

    private static void Draw(MeshBuilder mesh)
    {
        var masonry = Palette.Basalt.Lighter(0.12f).With(Surface.Bricks.Scaled(0.6f)).Footed();
        mesh.Block(default, new(3.9f, 0.25f, 1.7f), Palette.BasaltDark.Topped(Palette.Ash), bevel: 0.07f)
            .Mirrored(side => side
                .Block(new(TowerX, 0.25f, 0), new(0.8f, TowerHeight - 0.25f, 0.9f), masonry)
                .Block(new(TowerX, TowerHeight, 0), new(1.05f, 0.28f, 1.1f), Palette.Copper, bevel: 0.06f)
                .Cone(new(TowerX, TowerHeight + 0.28f, 0), 0.2f, 0.28f, Palette.Iron, top: 0.4f)
                .Box(new(0.85f, 2.35f, 0), new(0.62f, 0.62f, 0.5f), masonry, turn: new(0, 0, 45)))
            .Block(new(0, 2.35f, 0), new(1.9f, 0.5f, 0.62f), masonry)
            .Plate(new(0, 2.68f, 0.34f), Outlines.Star(0.42f, 0.27f, 4), 0.12f, Palette.Verdigris.Glowing(0.6f), bulge: 0.08f)
            .Decal(new(0, 1.35f, 0), new(1.95f, 2.2f), Palette.Plum.Glowing())
            .Disc(new(0, 1.2f, 0), 0.85f, Palette.Purple.Glowing(), sides: 12, layer: 3)
            .Disc(new(0, 1.2f, 0), 0.5f, Palette.Lilac.Glowing(), sides: 12, layer: 5);

        // The doorway's panel and discs lie at z = 0, so the stars at z = 0.08 stand in front of
        // them.
        foreach (var star in (Vector2[])[new(-0.6f, 0.55f), new(0.55f, 1.85f), new(0.68f, 0.7f), new(-0.5f, 1.75f), new(0, 1.2f)])
            mesh.Plate(new(star, 0.08f), Outlines.Star(0.17f, 0.06f, 4), 0.02f, Palette.White.Glowing());
    }
}
