/*
 * Sets the renderer's opacity from the blinker's SecondsToFlip in each frame.
 */
namespace Tamsel.Classic;

/// <summary>Makes a blinking platform flicker just before it goes.</summary>
public sealed class BlinkWarning : MonoBase
{
    private const float WarningTime = 0.7f;
    private const float FlickerRate = 28;
    private const float Faintest = 0.35f;

    public Item_PlatformHideShow Blinker = null!;
    public MeshRenderer Renderer = null!;

    protected override void OnLateUpdate()
    {
        float left = Blinker.SecondsToFlip;
        // The cosine starts at 1, so the flicker sets in without a jump; 0.11 seconds later it
        // nears -1 and alpha nears 0.35.
        float alpha = left > WarningTime ? 1 : float.Lerp(Faintest, 1, (1 + MathF.Cos((WarningTime - left) * FlickerRate)) / 2);
        Renderer.Material = new Material(Color.White.WithAlpha(alpha));
    }
}
