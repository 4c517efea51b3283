using System.Collections.Immutable;

namespace Tamsel.Engine;

/// <summary>The named states of an animator. Each addition gives a new controller, so sets can build on each other.</summary>
/// <param name="First">The state that an animator begins in.</param>
public sealed record AnimationController(string First)
{
    private ImmutableDictionary<string, AnimationClip> Clips { get; init; } = ImmutableDictionary<string, AnimationClip>.Empty;

    private ImmutableDictionary<string, Choice> Choices { get; init; } = ImmutableDictionary<string, Choice>.Empty;

    /// <summary>Adds a state, or replaces the one of that name.</summary>
    public AnimationController With(string state, AnimationClip clip) => this with { Clips = Clips.SetItem(state, clip) };

    public AnimationController With(string state, float seconds, Motion motion, ClipEnd end = ClipEnd.Loop) =>
        With(state, new AnimationClip(seconds, motion, end));

    /// <summary>Adds a state that shows the state of the first bool that is set, or else its fallback.</summary>
    public AnimationController WithChoice(string state, string fallback, params (string Bool, string State)[] options) =>
        this with { Choices = Choices.SetItem(state, new Choice(fallback, options)) };

    /// <summary>Lays a motion over every state so far: a tail that wags, a key that turns.</summary>
    public AnimationController WithExtra(Motion extra) => this with
    {
        Clips = Clips.ToImmutableDictionary(
            state => state.Key, state => state.Value with { Motion = state.Value.Motion + extra }),
    };

    /// <summary>The clip of a plain state.</summary>
    public AnimationClip ClipOf(string state) =>
        Clips.TryGetValue(state, out var clip) ? clip : throw new ArgumentException($"There is no animation state \"{state}\".");

    internal bool IsChoice(string state) => Choices.ContainsKey(state);

    internal AnimationClip ClipOf(string state, HashSet<string> bools)
    {
        if (!Choices.TryGetValue(state, out var choice))
            return ClipOf(state);
        foreach (var option in choice.Options)
        {
            if (bools.Contains(option.Bool))
                return ClipOf(option.State);
        }

        return ClipOf(choice.Fallback);
    }

    private sealed record Choice(string Fallback, (string Bool, string State)[] Options);
}
