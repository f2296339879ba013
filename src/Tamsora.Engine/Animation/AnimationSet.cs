/*
 * Holds animation states by name and checks, as it is built, that every Next names a state in the
 * set, so that Animator can follow Next without a failed lookup.
 */
using System.Collections.Frozen;

namespace Tamsora.Engine.Animation;

/// <summary>The states that an animator knows, the first being where it starts. Immutable, so one set serves many.</summary>
public sealed class AnimationSet
{
    private readonly FrozenDictionary<string, AnimationState> _states;

    public AnimationSet(params IReadOnlyList<AnimationState> states)
    {
        States = states;
        HasSignals = states.Any(state => state.Signals.Count > 0);
        // Two states of the same name make ToDictionary throw. This must come before the check
        // below, because Has reads _states.
        _states = states.ToDictionary(state => state.Name).ToFrozenDictionary();
        if (states.FirstOrDefault(state => state.Next is { } next && !Has(next)) is { } broken)
        {
            throw new ArgumentException($"Animation '{broken.Name}' leads to '{broken.Next}', which does not exist.");
        }
    }

    public IReadOnlyList<AnimationState> States { get; }

    internal bool HasSignals { get; }

    public AnimationState this[string name] =>
        _states.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no animation '{name}'.");

    public bool Has(string name) => _states.ContainsKey(name);
}
