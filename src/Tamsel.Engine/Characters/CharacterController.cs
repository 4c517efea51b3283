namespace Tamsel.Engine;

/// <summary>A capsule that goes where it is told, as far as the scenery lets it. It has no weight of its own.</summary>
public sealed class CharacterController : CapsuleBody
{
    public void Move(Vector3 move)
    {
        if (!IsRunning)
            return;

        NoticeTeleport();
        Motor.GiveWay(hasJustArrived: true);
        Motor.Shove(move);
        MoveTo(Motor.Position);
    }
}
