namespace Spinneret.Platform.Animation;

/// <summary>
/// States and the ways between them, written once and shared by every animator of a kind. A layer starts in its first
/// state. Of the transitions that hold, those from any state come first, then the order in which they were written.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, int> _slots = [];

    internal List<AnimatorLayer> Layers { get; } = [new()];

    internal int ParameterCount => _slots.Count;

    /// <param name="fade">Seconds over which the state is faded in.</param>
    /// <param name="guarded">Left only by its own transitions, not by those from any state: the dead do not attack.</param>
    public AnimatorController State(string name, Clip clip, float fade = 0.12f, bool guarded = false)
    {
        Layers[^1].States.Add(new(name, clip, fade, guarded));
        return this;
    }

    /// <summary>Adds a transition between two states already named; all its conditions must hold.</summary>
    public AnimatorController Go(string from, string to, params When[] conditions) => Add(Find(from).Exits, to, conditions);

    public AnimatorController FromAny(string to, params When[] conditions) => Add(Layers[^1].FromAny, to, conditions);

    /// <summary>What follows belongs to a further layer, blended over those before it by its weight, at first 0.</summary>
    public AnimatorController NextLayer()
    {
        Layers.Add(new());
        return this;
    }

    internal bool TryGetSlot(string parameter, out int slot) => _slots.TryGetValue(parameter, out slot);

    private AnimatorController Add(List<Transition> transitions, string to, When[] conditions)
    {
        transitions.Add(new(Find(to), [.. conditions.Select(WithSlot)]));
        return this;
    }

    private When WithSlot(When condition)
    {
        if (condition.Parameter is not { } name)
            return condition;

        _slots.TryAdd(name, _slots.Count);
        return condition with { Slot = _slots[name] };
    }

    private AnimatorState Find(string name) =>
        Layers[^1].States.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state named {name}.");
}

internal sealed class AnimatorLayer
{
    public List<AnimatorState> States { get; } = [];

    public List<Transition> FromAny { get; } = [];
}

internal sealed record AnimatorState(string Name, Clip Clip, float Fade, bool Guarded)
{
    public List<Transition> Exits { get; } = [];
}

internal readonly record struct Transition(AnimatorState To, When[] Conditions);
