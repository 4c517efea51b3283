namespace Tamsel;

/// <summary>Asks the player to rate the game. Five stars lead on to the store's review.</summary>
public sealed class PopupRate : SingletonGame<PopupRate>, IPopup, IInputGate
{
    public const int MostStars = 5;

    private const float CloseDelay = 0.5f;

    public List<SceneObject> HideList = [];

    public PopupBase PopupBase { get; set; } = null!;

    /// <summary>The stars given since it was shown; 0 until the player has chosen.</summary>
    public int Stars { get; private set; }

    bool IInputGate.TakesInput => Stars == 0;

    public void Show()
    {
        Stars = 0;
        PopupBase.Show();
        HideList.SetActive(false);
    }

    public void OnClickStar(int star)
    {
        Log.Info($"STAR : {star}");
        Stars = star;
        this.After(CloseDelay, Hide);
        if (star == MostStars)
        {
            StartRequestReview();
            GameAnalytic.Rate5();
        }
        else
        {
            GameAnalytic.RateSmall();
        }

        GameSave.Rate();
    }

    public void StartRequestReview() => this.StartRoutine(StoreReview.Request());

    public void OnClickExit()
    {
        GameSave.Rate();
        Hide();
    }

    public void Hide() => PopupBase.Exit();
}
