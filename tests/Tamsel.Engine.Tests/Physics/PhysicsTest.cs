namespace Tamsel.Engine.Tests;

/// <summary>Builds small yards of boxes and bodies straight into the running scene.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, bool isTrigger = false) =>
        Scenes.Root.AddChild("Box", center).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A thin floor whose top is at height 0.</summary>
    protected static BoxCollider Floor(float size = 100) => Box(new Vector3(0, -0.05f, 0), new Vector3(size, 0.1f, size));

    /// <summary>A slab that rises along z from a point on the ground.</summary>
    protected static void Ramp(Vector3 foot, float degrees, float length)
    {
        var ramp = Box(foot, new Vector3(4, 1, length));
        ramp.Center = new Vector3(0, -0.5f, length / 2);
        ramp.Transform.Rotation = Maths.Euler(-degrees, 0, 0);
    }

    protected static CharacterMovement Hero(Vector3 feet = default)
    {
        var hero = Scenes.Root.AddChild("Hero", feet);
        hero.Layer = Layers.Player;
        return hero.Add<CharacterMovement>();
    }

    protected static void Play(float seconds, int framesPerSecond, Action? afterEach = null)
    {
        for (int i = 0; i < MathF.Round(seconds * framesPerSecond); i++)
        {
            Runtime.Step(1f / framesPerSecond);
            afterEach?.Invoke();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
