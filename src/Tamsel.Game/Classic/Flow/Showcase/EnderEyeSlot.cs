/*
 * Shows a socket as empty or filled by swapping its material. UI_EnderGate shadows all its sockets
 * first, then calls Show on those already earned.
 */
namespace Tamsel.Classic;

/// <summary>One socket of the portal frame.</summary>
public sealed class EnderEyeSlot : MonoBase
{
    private const float PopScale = 5;
    private const float PopSeconds = 0.3f;

    public SceneObject EnderEye = null!;
    public Material MaterialShadow = Material.Plain;
    public Material MaterialOpen = Material.Plain;
    public bool IsTween;
    public Ease Curve;

    /// <summary>
    /// Set in OnStart, so Shadow and Show must come later; the gate delays its filling for this.
    /// </summary>
    private MeshRenderer _render = null!;

    public void Shadow() => _render.Material = MaterialShadow;

    public void Show()
    {
        _render.Material = MaterialOpen;
        EnderEye.SetActive(true);
        if (IsTween)
        {
            // The eye starts at five times its size and shrinks to 1 in 0.3 seconds.
            trans.LocalScale = new Vector3(PopScale);
            trans.TweenScale(1, PopSeconds).Eased(Curve);
        }

        UI_EnderGate.Instance.EnderShowCallback?.Invoke(trans);
    }

    protected override void OnStart() => _render = Require<MeshRenderer>();
}
