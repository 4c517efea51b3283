namespace Tamsel.Classic;

/// <summary>What belongs to the first-person rig's animation: its gun.</summary>
public sealed class Steve_FPS_Animator : MonoBase
{
    public SceneObject Gun = null!;
}
