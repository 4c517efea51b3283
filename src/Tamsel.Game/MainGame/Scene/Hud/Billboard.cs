namespace Tamsel.MainGame;

/// <summary>Turns signs in the world toward the screen.</summary>
internal static class Billboard
{
    public static void FaceAlongCamera(this Transform sign)
    {
        if (ControlScheme.Instance.Cam is { } camera)
            sign.Rotation = Maths.LookRotation(camera.Forward);
    }
}
