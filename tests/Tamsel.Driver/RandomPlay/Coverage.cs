using System.Text.RegularExpressions;
using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Which scenes, levels, popups and controls random play has met, and how often it has used each.</summary>
public sealed partial class Coverage
{
    private readonly SortedDictionary<string, int> _uses = new(StringComparer.Ordinal);

    public IEnumerable<string> Reached => _uses.Where(place => place.Value > 0).Select(place => place.Key);

    /// <summary>What was there in a scene that loaded, but never opened or clicked.</summary>
    public IEnumerable<string> Missed => _uses.Where(place => place.Value == 0).Select(place => place.Key);

    public void Add(Coverage other)
    {
        foreach (var (place, uses) in other._uses)
            Count(place, uses);
    }

    internal static IEnumerable<PopupBase> OpenPopups() => Scenes.FindAll<PopupBase>().Where(popup => popup.IsShow);

    internal int UsesOf(SceneObject control) => _uses.GetValueOrDefault(Describe("control", control));

    internal void NoteUse(SceneObject control) => Count(Describe("control", control), 1);

    internal void NoteScene()
    {
        Count($"scene {Scenes.ActiveName}", 1);
        if (Scenes.Find<Route>() is { } level)
            Count($"level {level.Owner.Name}", 1);

        foreach (var popup in Scenes.Root.FindAllBelow<PopupBase>(includeInactive: true))
            Count(Describe("popup", popup.Owner), 0);

        foreach (var control in Scenes.Root.FindAllBelow<IPointerHandler>(includeInactive: true))
            Count(Describe("control", ((Component)control).Owner), 0);
    }

    internal void NotePopups()
    {
        foreach (var popup in OpenPopups())
            Count(Describe("popup", popup.Owner), 1);
    }

    // The slots of one list, whether numbered or named after what they sell, count as one.
    private static string Describe(string kind, SceneObject item)
    {
        var slot = item.FindAbove<ShopSlot>()?.Owner ?? item.FindAbove<AnimalSlot>()?.Owner;
        string path = slot is null ? item.Path : item.Path.Replace($"/{slot.Name}/", "/#/");
        return $"{kind} {Number().Replace(path, "#")}";
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    private void Count(string place, int uses) => _uses[place] = _uses.GetValueOrDefault(place) + uses;
}
