/*
 * Checks that a queue begun with a subject marks what hides it from the eye, and how far that
 * gives way at a given point. Put builds the stage from box meshes, Stage.World.Draw fills the
 * queue, and the tests read the flags of each draw and the cover at chosen points. NameOf leads
 * from a draw back to its object through the mesh, which works because Put makes a new mesh each
 * time.
 */
namespace Tamsel.Engine.Tests;

public sealed class SightTests : EngineTest
{
    private static readonly Vector3 Eye = new(0, 7, -9);
    private static readonly Vector3 Chest = new(0, 1.2f, 0);

    [Fact]
    public void WhatStandsBetweenTheEyeAndTheSubjectGivesWayAroundItAndNothingElseDoes()
    {
        SceneObject figure = null!;
        Load(root =>
        {
            figure = Put(root, "Figure", new Vector3(0, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.8f));
            // As a child of the figure the arm counts as the subject too.
            Put(figure, "Arm", new Vector3(0.5f, 1.2f, 0), new Vector3(0.2f, 0.7f, 0.2f));
            Put(root, "Wall in front", new Vector3(0, 1.5f, -2), new Vector3(8, 3, 0.3f));
            Put(root, "Wall behind", new Vector3(0, 1.5f, 3), new Vector3(8, 3, 0.3f));
            Put(root, "Post aside", new Vector3(6, 1, -2), new Vector3(0.4f, 2, 0.4f));
            Put(root, "Floor", new Vector3(0, -0.5f, 0), new Vector3(30, 1, 30));
        });
        var queue = new DrawQueue();

        queue.Begin(Viewpoint.Looking(Eye, Chest, 55), 16f / 9, 200, figure);
        Stage.World.Draw(queue);

        Assert.Equal(
            [("Figure", true, false), ("Arm", true, false), ("Wall in front", false, true), ("Wall behind", false, false),
                ("Post aside", false, false), ("Floor", false, false)],
            queue.Opaque.Select(draw => (NameOf(draw), draw.IsSubject, draw.IsSeenThrough)));

        // Where the ray to the chest meets the wall it gives way most; far along the wall, above and below it, not at all.
        var onRay = Eye + (Chest - Eye) * ((-2.15f - Eye.Z) / (Chest.Z - Eye.Z));
        // The ray is 6.85 / 9 of the way to the chest here, at height 2.59 on the wall's front
        // face, whose top is at 3.
        Assert.Equal(SightLine.LeastCover, queue.CoverAt(onRay), 3);
        Assert.Equal(1, queue.CoverAt(onRay with { X = 3 }));
        Assert.Equal(1, queue.CoverAt(new Vector3(0, 0.01f, -1)));
        // On the front face of the wall behind, past the subject.
        Assert.Equal(1, queue.CoverAt(new Vector3(0, 1.2f, 2.85f)));
    }

    [Fact]
    public void AHiddenSubjectOrNoneThinsOutNothing()
    {
        SceneObject figure = null!;
        Load(root =>
        {
            figure = Put(root, "Figure", new Vector3(0, 0.9f, 0), new Vector3(0.8f, 1.8f, 0.8f));
            Put(root, "Wall in front", new Vector3(0, 1.5f, -2), new Vector3(8, 3, 0.3f));
        });
        var queue = new DrawQueue();

        foreach (var subject in new[] { null, figure })
        {
            // The first pass has a visible figure but names no subject; the second names the
            // figure while it is switched off.
            figure.SetActive(subject is null);
            queue.Begin(Viewpoint.Looking(Eye, Chest, 55), 16f / 9, 200, subject);
            Stage.World.Draw(queue);

            Assert.Null(queue.Sight);
            Assert.DoesNotContain(queue.Opaque, draw => draw.IsSeenThrough || draw.IsSubject);
        }
    }

    private static string NameOf(MeshDraw draw) =>
        Scenes.FindAll<MeshRenderer>().Single(renderer => renderer.Mesh == draw.Mesh).Owner.Name;

    private static SceneObject Put(SceneObject parent, string name, Vector3 center, Vector3 size)
    {
        var thing = parent.AddChild(name);
        // The place goes into the vertices, while the object itself is given no position of its
        // own.
        thing.Add(new MeshRenderer(Box(center, size)));
        return thing;
    }

    private static Mesh Box(Vector3 center, Vector3 size)
    {
        var corners = new Vertex[8];
        for (int corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the index pick the side along X, Y and Z: corner 5 is (1, -1, 1).
            var toward = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            corners[corner] = new Vertex(center + toward * size / 2, toward, uint.MaxValue);
        }

        // Two triangles a face, in the order -Z, +Z, -Y, +Y, -X, +X, wound so that the cross
        // product of their edges points outward.
        return new Mesh(corners, [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5]);
    }
}
