namespace Tamsel.Classic;

/// <summary>A text in the world that keeps its face parallel to the screen.</summary>
public class UI_MessageText : MonoBase
{
    protected override void OnLateUpdate()
    {
        // Asked for every frame, because the hero's camera changes with the view.
        if (SteveController.Instance.Cam is { } cam)
            trans.Rotation = Maths.LookRotation(cam.Forward);
    }
}
