/*
 * Applies the saved mode to the sky, button and icon at start, and flips it on each press.
 */
namespace Tamsel.Classic;

/// <summary>Switches the menu between night and day. Its lists hold night first.</summary>
public sealed class UI_ButtonMode : MonoBase, IPointerDownHandler
{
    public Image ButtonImage = null!;
    public Image Icon = null!;
    public List<Sky> ModeMatList = [];
    public List<Sprite> SpriteList = [];
    public List<Sprite> IconList = [];

    public void Change(int mode)
    {
        Stage.World.Sky = ModeMatList[mode];
        ButtonImage.Sprite = SpriteList[mode];
        Icon.Sprite = IconList[mode];
    }

    public void OnPointerDown()
    {
        SoundUtils.Click();
        // Night saves 1 and day saves 0; the saved number then indexes all three lists, so they
        // must share one order.
        ZubSave.SetMode(ZubSave.IsNightMode ? 1 : 0);
        Change(ZubSave.GetMode());
    }

    protected override void OnStart() => Change(ZubSave.GetMode());
}
