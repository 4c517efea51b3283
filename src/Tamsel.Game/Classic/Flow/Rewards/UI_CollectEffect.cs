/*
 * Show restarts the burst: each coin grows and scatters from the middle, then FlyHome shrinks it
 * towards the counter and hides it on arrival. The same coins are reused, so leftovers of an
 * earlier burst must be stopped first.
 */
namespace Tamsel.Classic;

/// <summary>A burst of coins that scatter and then fly to the gold counter.</summary>
public sealed class UI_CollectEffect : SingletonGame<UI_CollectEffect>
{
    private const float Stagger = 0.03f;
    private const float LegSeconds = 0.5f;
    private const float FadeSeconds = 1;
    private const float Spread = 100;
    private const float ArrivalScale = 0.3f;

    public SceneObject Panel = null!;
    public SceneObject Fade = null!;
    public Transform PointFly = null!;
    public Sprite ItemSprite = null!;
    public List<Transform> ItemList = [];

    public void Show()
    {
        this.StopAllRoutines();
        Fade.SetActive(true);
        Panel.SetActive(true);
        SoundUtils.ChestCollectCoin(0);
        // Each coin starts 0.03 seconds after the one before, so the third waits 0.06.
        for (int i = 0; i < ItemList.Count; i++)
            Scatter(ItemList[i], i * Stagger);

        this.After(FadeSeconds, () => Fade.SetActive(false));
    }

    protected override void OnStart()
    {
        foreach (var coin in ItemList)
        {
            coin.Owner.SetActive(false);
            coin.Owner.Require<Image>().Sprite = ItemSprite;
        }
    }

    private void Scatter(Transform coin, float delay)
    {
        coin.Owner.KillTweens();
        coin.Owner.SetActive(true);
        // At zero scale a coin stays unseen until its delay is over.
        coin.LocalPosition = coin.LocalScale = Vector3.Zero;
        coin.TweenScale(1, LegSeconds).Delayed(delay);
        coin.TweenLocalMove(new Vector3(Rng.Range(-Spread, Spread), Rng.Range(-Spread, Spread), 0), LegSeconds).Delayed(delay);
        // Timed for the end of the scatter: a delay of 0.06 starts the flight at 0.56 seconds.
        this.After(delay + LegSeconds, () => FlyHome(coin));
    }

    private void FlyHome(Transform coin)
    {
        SoundUtils.CoinCollect();
        coin.TweenScale(ArrivalScale, LegSeconds);
        // This leg uses world positions, since the target need not share the coin's parent.
        coin.TweenMove(PointFly.Position, LegSeconds).Then(() => coin.Owner.SetActive(false));
    }
}
