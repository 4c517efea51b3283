using Tamsel.Classic;

namespace Tamsel.Driver;

/// <summary>Works the classic hero's controls: keys and mouse, or the on-screen stick and jump button.</summary>
public sealed class Steering(GameDriver game)
{
    private const float DegreesPerPixel = 0.15f;

    // The sine of half the angle between two directions of the keys.
    private const float KeyThreshold = 0.38f;

    private static SteveController Hero => SteveController.Instance;

    /// <summary>From the next frame on, runs along a level direction in the world. Zero stands still.</summary>
    public void Run(Vector3 way)
    {
        var onScreen = Maths.Euler(0, -Hero.Cam!.Yaw, 0).Rotate(way.Normalized());
        if (Hero.IsMobile)
        {
            game.HoldStick(new Vector2(onScreen.X, onScreen.Z));
            return;
        }

        game.Hold(Key.W, onScreen.Z > KeyThreshold);
        game.Hold(Key.S, onScreen.Z < -KeyThreshold);
        game.Hold(Key.D, onScreen.X > KeyThreshold);
        game.Hold(Key.A, onScreen.X < -KeyThreshold);
        Look(way);
    }

    /// <summary>Turns the view along a direction with the mouse.</summary>
    public void Look(Vector3 way)
    {
        float turn = Maths.DeltaAngle(Hero.Cam!.Yaw, way.Yaw());
        if (!way.Flat().IsZero() && Hero.IsKeyboard)
            Input.Post(InputEvent.Look(new Vector2(turn / (DegreesPerPixel * ControlScheme.Instance.MouseScale), 0)));
    }

    /// <summary>Presses jump, which takes a frame.</summary>
    public void Jump()
    {
        if (Hero.IsMobile)
        {
            game.Click("Jump");
            return;
        }

        Input.Post(InputEvent.KeyDown(Key.Space));
        Input.Post(InputEvent.KeyUp(Key.Space));
        game.Step();
    }
}
