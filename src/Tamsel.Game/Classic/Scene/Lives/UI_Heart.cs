namespace Tamsel.Classic;

/// <summary>The hero's lives, shown as a row of hearts.</summary>
public sealed class UI_Heart : SingletonGame<UI_Heart>
{
    public const int FullHearts = 10;

    public List<SceneObject> HeartList = [];

    private int _totalHeart;

    public bool IsDeath => _totalHeart <= 0;

    public bool IsShowAds => _totalHeart < FullHearts - 1;

    public bool IsFirstLives => _totalHeart == FullHearts - 1;

    public bool IsImmortal => _totalHeart == FullHearts;

    public bool IsShowPlayerDeath => _totalHeart % 2 == 1;

    /// <summary>Unlike the count of lives lost, this is not wiped by a refill.</summary>
    public bool HasLostLife { get; private set; }

    public int GetTotalHeart() => _totalHeart;

    public int GetNumberDie() => FullHearts - _totalHeart;

    /// <param name="damage">Negative for a loss.</param>
    public void UpdateHeart(int damage)
    {
        HasLostLife |= damage < 0;
        _totalHeart = Math.Clamp(_totalHeart + damage, 0, HeartList.Count);
        for (int i = 0; i < HeartList.Count; i++)
            HeartList[i].SetActive(i < _totalHeart);
    }

    public void RefillHeart() => UpdateHeart(FullHearts);

    protected override void OnStart() => _totalHeart = HeartList.Count;
}
