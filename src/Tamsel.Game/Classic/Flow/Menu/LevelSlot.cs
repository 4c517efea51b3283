/*
 * Config decides whether the level is current, open or locked, and a click either starts it or
 * explains the lock.
 */
namespace Tamsel.Classic;

/// <summary>One level on the map.</summary>
public sealed class LevelSlot : MonoBase, IPointerClickHandler
{
    private const float BubbleScale = 1.05f;
    private const float BubbleSeconds = 0.5f;

    public Image LevelImage = null!;
    public Label TxtLevel = null!;
    public Sprite CurrentSprite = null!;
    public Sprite LockSprite = null!;
    public Sprite PassSprite = null!;

    private bool _isPlay;
    private int _level;

    public void Config(int level)
    {
        bool isCurrent = level == GameModels.GetCurrentLevel();
        _level = level;
        // The current level is playable even above MaxLevel. With MaxLevel 5 and current level 3,
        // slots 1 to 5 open and 6 stays locked.
        _isPlay = isCurrent || level <= GameModels.GetData().MaxLevel;
        TxtLevel.Text = $"{level}";
        TxtLevel.Owner.SetActive(_isPlay);
        LevelImage.Sprite = isCurrent ? CurrentSprite : _isPlay ? PassSprite : LockSprite;
        if (isCurrent)
            Bubble();
    }

    /// <summary>
    /// StartPulse ends any earlier pulse first, so repeated calls do not stack.
    /// </summary>
    public void Bubble() => Transform.StartPulse(BubbleScale, BubbleSeconds);

    public void OnPointerClick()
    {
        Log.Info($"{_level}");
        if (_isPlay)
        {
            LoadingManager.Play(_level);
            return;
        }

        SoundUtils.Click();
        PopupConfirm.Instance.Show("MESSAGES", "KEEP PLAYING TO UNLOCK!").HideNo();
    }
}
