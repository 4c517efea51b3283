/*
 * Keeps one panel whose visibility follows from two facts: whether it has loaded and whether it is
 * wanted. Create builds the panel hidden and starts the loading wait, while Show and Hide record
 * the wish. Want is the single place that combines both facts, sets the visibility and counts the
 * impression.
 */
namespace Tamsel.Platform;

/// <summary>The placeholder banner or rectangle. It appears once it has loaded and is asked to show, in either order.</summary>
internal sealed class DeviceAdView(CardHost cards, Template look, FailurePoint failure, Action<string> countImpression) : IAdView
{
    private AdPanel? _panel;
    private string _adUnit = "";
    private bool _isLoaded;
    private bool _isWanted;
    private bool _isCounted;

    public event Action? Loaded;

    public event Action? Clicked;

    public void Create(string adUnit, AdPosition position)
    {
        // A second Create is ignored, so the first ad unit and position stay.
        if (_panel is not null)
            return;

        _adUnit = adUnit;
        _panel = cards.Owner.AddChild(look.Build().Hidden()).Require<AdPanel>();
        _panel.Place(position);
        _panel.Link.Clicked += () => Runtime.Post(() => Clicked?.Invoke());
        cards.AfterLoading(FinishLoading);
    }

    public void SetBackground(Color color) => _panel?.Background.Color = color;

    /// <summary>
    /// A Show before Create is not remembered: it records the wish as false.
    /// </summary>
    public void Show() => Want(_panel is not null);

    public void Hide() => Want(false);

    private void FinishLoading()
    {
        if (failure == FailurePoint.Load)
        {
            Log.Info($"{look.Name}: could not be loaded.");
            return;
        }

        _isLoaded = true;
        Loaded?.Invoke();
        // Applies a Show that came during loading, or one made by a Loaded subscriber just before.
        Want(_isWanted);
    }

    private void Want(bool isWanted)
    {
        _isWanted = isWanted;
        bool isVisible = isWanted && _isLoaded && failure != FailurePoint.Show;
        _panel?.Owner.SetActive(isVisible);
        // Counted at the first appearance only; hiding and showing again adds no impression.
        if (isVisible && !_isCounted)
        {
            _isCounted = true;
            countImpression(_adUnit);
        }
    }
}
