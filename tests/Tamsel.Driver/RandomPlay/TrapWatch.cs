using Tamsel.Classic;
using Tamsel.Platform;

namespace Tamsel.Driver;

/// <summary>Objects when the player is left with no way on, or when the game has had to make up a missing object.</summary>
internal sealed class TrapWatch(IGameGuide guide)
{
    // Longer than any banner, cut scene or loading bar.
    private const float Patience = 15;

    private string? _oddity;
    private double _since;
    private Card? _card;

    public void Check()
    {
        foreach (var item in Scenes.Root.Children)
        {
            if (item.Name.StartsWith("(singleton) ", StringComparison.Ordinal) && !MayBeEmpty(item))
                throw new FaultException($"The scene lacks what it asked for: {item.Name}.");
        }

        // Time under a card does not count, unless that very card never lets go.
        if (Scenes.Find<Card>() is { } card && (card != _card || HasSomethingToClick()))
        {
            (_card, _since) = (card, Clock.RealTime);
            return;
        }

        string? oddity = guide.Oddity() ?? Oddity();
        if (oddity is null || oddity != _oddity || Clock.RealTime < _since)
            (_oddity, _since) = (oddity, Clock.RealTime);
        else if (Clock.RealTime - _since > Patience)
            throw new FaultException($"For {Patience} s now, {oddity}.");
    }

    private string? Oddity()
    {
        bool hasPopup = Scenes.FindAll<PopupBase>().Exists(popup => popup.IsShow || popup.Fade is { Owner.IsActive: true });
        if (Scenes.FindAll<AdPanel>().Exists(panel => panel.Owner.Name == "RectangleAd") && !hasPopup)
            return "the rectangle ad has outstayed its popup";

        if (guide.IsInLevel && !hasPopup && !Controls.IsLive && Scenes.Find<Card>() is null)
            return "the controls are dead";

        return Controls.IsLive || HasSomethingToClick() ? null : "nothing answers";
    }

    // The rainbow counter tells the classic game's camera button to hide, and the main game has none.
    private bool MayBeEmpty(SceneObject item) => guide is MainGuide && item.Get<UI_ButtonCameraDistance>() is not null;

    private static bool HasSomethingToClick() =>
        Sight.Reachable().Exists(target => target.Get<AdLink>() is null && target.Get<DragHandler>() is null);
}
