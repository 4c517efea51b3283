/*
 * Config draws the day as due, claimed or locked from DailyRewardModels. Pressing a due day claims
 * it, redraws the slot, starts the coin burst and pays the gold through the panel.
 */
using System.Globalization;

namespace Tamsel.Classic;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardSlot : MonoBase, ICollectionSlot<DailyRewardConfig>, IPointerDownHandler
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;

    public Image MainImage = null!;
    public SceneObject GoldPanel = null!;
    public SceneObject ClaimPanel = null!;
    public Label TxtGold = null!;
    public Label TxtDay = null!;
    public Sprite LockSprite = null!;
    public Sprite CurrentSprite = null!;
    public Sprite ClaimSprite = null!;
    public DailyRewardConfig C = null!;

    public void Config(DailyRewardConfig c)
    {
        C = c;
        bool isClaimed = DailyRewardModels.IsClaimed(c.Day);
        bool isDue = DailyRewardModels.IsCanClaim(c.Day);

        TxtDay.Text = $"D{c.Day}";
        // The invariant culture keeps the separators the same under any system language.
        TxtGold.Text = c.Gold.ToString(StringUtils.Currency, CultureInfo.InvariantCulture);
        MainImage.Sprite = isDue ? CurrentSprite : isClaimed ? ClaimSprite : LockSprite;
        GoldPanel.SetActive(!isClaimed);
        ClaimPanel.SetActive(isClaimed);
        if (isDue)
            Transform.StartPulse(PulseScale, PulseSeconds);
        else
            Transform.StopPulse();
    }

    public void OnPointerDown()
    {
        // Locked and claimed days receive presses too, and this check keeps a second press from
        // paying twice.
        if (!DailyRewardModels.IsCanClaim(C.Day))
            return;

        DailyRewardModels.Claim(C.Day);
        Config(C);
        UI_CollectEffect.Instance.Show();
        UI_PanelGold.Instance.UpdateGold(C.Gold);
    }
}
