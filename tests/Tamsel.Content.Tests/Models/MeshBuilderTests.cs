/*
 * Checks the geometry that MeshBuilder and Scenery produce by measuring the finished meshes
 * instead of comparing stored vertices. TrianglesOf turns the index list into area vectors, and
 * VolumeOf sums those into a signed volume, so one number reveals holes and reversed faces. The
 * Scenery tests count triangles per chunk, at three indices each, to see how blocks were grouped
 * and which were left out of a draw.
 */
namespace Tamsel.Content.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Red = Palette.Red;

    /// <summary>
    /// The volumes are worked out by hand from the arguments. The beam runs from (1, 5, 1) to (4,
    /// 1, 1), a length of 5, so 5 * 0.5 * 0.5 = 1.25. With four sides, a radius of 1 gives a square
    /// of area 2, so the prism holds 2 * 3 = 6 and the cone a third of that. The bevelled box is 1
    /// + 3 + 1.5 + 0.1667: core, six slabs, twelve edges and eight corners.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["turned box"] = (mesh => mesh.Box(new(1, 2, 3), new(1, 2, 3), Red, turn: new(20, 30, 40)), 6),
        ["bevelled box"] = (mesh => mesh.Block(new(1, 2, 3), new(2), Red, bevel: 0.5f), 5.6667f),
        ["pyramid"] = (mesh => mesh.Taper(new(1, 2, 3), new(2, 3, 2), default, Red, new(4, 0)), 4),
        ["wedge"] = (mesh => mesh.Wedge(new(1, 2, 3), new(2, 3, 4), Red), 12),
        ["beam"] = (mesh => mesh.Beam(new(1, 5, 1), new(4, 1, 1), 0.5f, Red), 1.25f),
        ["prism"] = (mesh => mesh.Prism(new(1, 2, 3), 1, 3, Red, sides: 4), 6),
        ["cone"] = (mesh => mesh.Cone(new(1, 2, 3), 1, 3, Red, sides: 4), 2),
        ["ring"] = (mesh => mesh.Ring(new(1, 2, 3), 1, 2, 1, Red, sides: 4), 6),
        ["ball"] = (mesh => mesh.Ball(new(1, 2, 3), 1, Red, sides: 4), 2),
        ["plate"] = (mesh => mesh.Plate(new(1, 2, 3), Outlines.Rounded(new(2), 0.5f), 2, Red), 7),
        ["letter with a hole and cut corners"] = (mesh => mesh.Letters(new(1, 2, 3), "O", 5, 1, Red), 12),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Back faces are culled, so one face wound the wrong way is a hole; it also changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardAlsoInAMirror(string name)
    {
        var (draw, volume) = Solids[name];
        // Mirroring reverses the winding of a triangle, so the flipped mesh keeps a positive
        // volume only if its corner order is turned round too.
        foreach (var mesh in new[] { Meshes.Of(draw), Meshes.Of(builder => builder.Flipped(draw)) })
        {
            Assert.Equal(volume, VolumeOf(mesh), 0.002f);
            // The volume alone does not look at the stored normals, which must point to the same
            // side as the winding. Zero passes, as for a triangle without area.
            Assert.All(TrianglesOf(mesh), triangle => Assert.True(Vector3.Dot(triangle.Area, triangle.First.Normal) >= 0));
        }
    }

    [Fact]
    public void EveryLetterIsClosedAndUnlikeTheOthers()
    {
        HashSet<string> shapes = [];
        foreach (char letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!?")
        {
            var solid = Meshes.Of(mesh => mesh.Letters(new(7, 9, 4), $"{letter}", 5, 1, Red));
            var front = TrianglesOf(solid).Where(triangle => triangle.Area.Z > 0).ToList();
            // The letter is 1 deep, so its front area must equal its volume.
            Assert.Equal(front.Sum(triangle => triangle.Area.Z), VolumeOf(solid), 0.002f);
            // Add returns false for a string that is already in the set, so two letters with the
            // same vertex positions in the same order fail here.
            Assert.True(shapes.Add(string.Concat(solid.Vertices.Select(vertex => vertex.Position))), $"{letter} is a copy");
        }
    }

    [Fact]
    public void ALetterHasNoHiddenFacesAndReadsFromTheSideItFaces()
    {
        // The L fills 5 cells of stem and 3 of foot in a box 4 wide and 5 high. Front and back
        // give 2 * 8, the rim 18 * 1, so 34 in all; a face left between two cells would add to
        // that.
        const int cells = 8, perimeter = 18;
        var solid = Meshes.Of(mesh => mesh.Letters(default, "L", 5, 1, Red));
        Assert.Equal(2 * cells + perimeter, TrianglesOf(solid).Sum(triangle => triangle.Area.Length()), 0.002f);

        // The stem is on the reader's left: +x from the front, -x from behind.
        static float StemOf(Mesh mesh) => mesh.Vertices.MaxBy(vertex => vertex.Position.Y).Position.X;
        Assert.True(StemOf(solid) > 0);
        Assert.True(StemOf(Meshes.Of(mesh => mesh.Print(default, "L", 5, Red, Faces.Back))) < 0);
    }

    [Fact]
    public void SceneryKeepsFarGlassAndFlowingFacesApartAndItsTilesInLine()
    {
        var scenery = new Scenery();
        scenery.Block(new(2.3f, 0, 2), new(2), Red.With(Surface.Tiles), omit: Faces.Bottom)
            .Block(new(4.3f, 0, 2.7f), new(2), Red.With(Surface.Tiles))
            .Block(new(70, 0, 2), new(2), Red)
            .Block(new(6, 0, 2), new(2), Palette.Glass.WithAlpha(0.5f))
            .Block(new(6, 0, 6), new(2), Palette.Water.With(Surface.Water));

        var chunks = scenery.AddTo(new SceneObject("Level")).FindAllBelow<MeshRenderer>();

        // The first chunk joins the two tiled blocks: 10 triangles without the bottom, plus 12.
        // The block at x = 70, the glass and the water each get their own.
        Assert.Equal([22, 12, 12, 12], chunks.Select(chunk => chunk.Mesh!.Indices.Length / 3));
        Assert.Equal([false, false, true, false], chunks.Select(chunk => chunk.Mesh!.IsTranslucent));
        Assert.Equal(Surface.Water.Flow, chunks[3].Material.Flow);
        // On upward faces the tile coordinate equals the world x and z, so the pattern runs on
        // between blocks at uneven positions.
        Assert.All(
            chunks[0].Mesh!.Vertices.Where(vertex => vertex.Normal.Y > 0.9f),
            vertex => Assert.Equal(new Vector2(vertex.Position.X, vertex.Position.Z), vertex.Cell));
    }

    [Theory]
    [InlineData(30, 120, 24)]
    [InlineData(90, 120, 12)]
    [InlineData(90, 1000, 24)]
    public void SceneryLosesItsSmallFacesOnlyDeepInTheFog(float distance, float fogEnd, int triangles)
    {
        var scenery = new Scenery();
        // Only the 0.3 block is smaller than the finestFar of 0.4. Both blocks make 24 triangles
        // and the large one alone 12, which is expected at 90 of 120 but not at 30 of 120 or 90 of
        // 1000.
        scenery.Block(new(203, 0, 3), new(2), Red).Block(new(203, 2, 3), new(0.3f), Red);
        var chunk = scenery.AddTo(new SceneObject("Level"), finestFar: 0.4f).Require<MeshRenderer>();
        var queue = new DrawQueue();
        queue.Begin(Viewpoint.Looking(new(203, 0, -distance), new(203, 0, 0)), aspect: 1, fogEnd);

        chunk.Draw(queue);

        Assert.Equal(triangles, Assert.Single(queue.Opaque).Mesh.Indices.Length / 3);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, and the signed parts outside the solid
    /// cancel out only when the surface is closed.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        TrianglesOf(mesh).Sum(triangle => Vector3.Dot(triangle.First.Position, triangle.Area)) / 3;

    private static IEnumerable<(Vertex First, Vector3 Area)> TrianglesOf(Mesh mesh) => mesh.Indices.Chunk(3).Select(corners =>
    {
        var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        return (a, Vector3.Cross(b.Position - a.Position, c.Position - a.Position) / 2);
    });
}
