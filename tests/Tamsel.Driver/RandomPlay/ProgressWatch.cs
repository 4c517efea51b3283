namespace Tamsel.Driver;

/// <summary>Objects when progress is lost, is not saved, or is granted without a cause or twice for one.</summary>
internal sealed class ProgressWatch(IGameGuide guide)
{
    private readonly HashSet<string> _raisedInScene = [];
    private Progress? _last;
    private string _saved = "";
    private SceneObject? _scene;
    private long _adFrame = -1;

    /// <summary>An ad has come to the point at which it may pay.</summary>
    public void NoteAd() => _adFrame = Clock.Frame;

    /// <summary>The saved state was changed by other means than play.</summary>
    public void Forget() => _last = null;

    public void Check()
    {
        if (_scene != Scenes.Root)
            _raisedInScene.Clear();

        _scene = Scenes.Root;
        string saved = Preferences.GetString(SavedDocument.Key);
        if (saved == _saved && _last is not null)
            return;

        var now = guide.Progress;
        if (_last is not null)
            Compare(_last, now);

        (_last, _saved) = (now, saved);
    }

    private void Compare(Progress before, Progress now)
    {
        if (before.Owned.Except(now.Owned).FirstOrDefault() is { } lost)
            throw new FaultException($"The player has lost {lost}.");

        int gained = now.Owned.Except(before.Owned).Count();
        if (now.Owned.Count - before.Owned.Count > gained)
            throw new FaultException($"Something is owned twice: {string.Join(", ", now.Owned)}.");

        foreach (var (name, from, to) in Changes(before.Tallies, now.Tallies))
        {
            if (to < from || !_raisedInScene.Add(name))
                throw new FaultException($"\"{name}\" went from {from} to {to}: down, or up twice in a scene.");
        }

        // An ad pays in the frame in which it ends, and a level pays once.
        foreach (var (name, from, to) in Changes(before.Purse, now.Purse))
        {
            bool isEarned = to > from && (_adFrame == Clock.Frame || (guide.IsInLevel && _raisedInScene.Add(name)));
            if (!isEarned && gained == 0)
                throw new FaultException($"The {name} went from {from} to {to} without a win, an ad or a purchase.");
        }
    }

    private static IEnumerable<(string, int, int)> Changes(Dictionary<string, int> before, Dictionary<string, int> now) =>
        now.Keys.Where(name => now[name] != before[name]).Select(name => (name, before[name], now[name]));
}
