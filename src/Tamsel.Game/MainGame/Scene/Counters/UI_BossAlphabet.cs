namespace Tamsel.MainGame;

/// <summary>The screen between a finished mission and the win popup, on which the boss loses a point of health.</summary>
public sealed class UI_BossAlphabet : SingletonGame<UI_BossAlphabet>
{
    public const float HitSeconds = 0.5f;

    private const float LingerSeconds = 1.5f;

    public SceneObject Panel = null!;
    public SceneObject Decor = null!;
    public Label TxtHp = null!;

    /// <summary>The screen has come and gone: the level is won, even if the lose popup got in first.</summary>
    public bool HasRun { get; private set; }

    public void Show()
    {
        SetShown(true);
        RGameManager.Instance.HideControlList();
        ShowHealth();
        AlphabetModels.UpdateBossHealth();
        this.StartRoutine(AlphabetRoutine());
    }

    public void Hide()
    {
        HasRun = true;
        SetShown(false);
        RPopupWin.Instance.Show();
    }

    private IEnumerator<Wait> AlphabetRoutine()
    {
        yield return Wait.Seconds(HitSeconds);
        ShowHealth();
        yield return Wait.Seconds(LingerSeconds);
        Hide();
    }

    private void SetShown(bool isShown)
    {
        Panel.SetActive(isShown);
        Decor.SetActive(isShown);
    }

    private void ShowHealth() => TxtHp.Text = $"{AlphabetModels.GetData.BossHealth}";
}
