namespace Spinneret.Platform.Tweens;

/// <summary>
/// Reads a start value, then writes <c>blend(start, goal, amount)</c>. The subject and the goal are handed to the
/// delegates so that these can be static, and a tween costs one object.
/// </summary>
internal sealed class PropertyTween<TSubject, TValue, TGoal>(
    TweenOwner owner,
    float seconds,
    TSubject subject,
    Property<TSubject, TValue> property,
    TGoal goal,
    Func<TValue, TGoal, float, TValue> blend) : Tween(owner, seconds), IReplayable<TGoal>
{
    private TGoal _goal = goal;
    private TValue _start = default!;

    public void Replay(TGoal goal, float seconds)
    {
        Restart(seconds);
        _goal = goal;
    }

    private protected override void Begin() => _start = property.Get(subject);

    private protected override void Show(float amount) => property.Set(subject, blend(_start, _goal, amount));
}

internal sealed record Property<TSubject, TValue>(Func<TSubject, TValue> Get, Action<TSubject, TValue> Set)
{
    public Tween Drive<TGoal>(
        TweenOwner owner, TSubject subject, TGoal goal, float seconds, Func<TValue, TGoal, float, TValue> blend) =>
        new PropertyTween<TSubject, TValue, TGoal>(owner, seconds, subject, this, goal, blend);

    /// <summary>Made once for a subject; each play drives it anew.</summary>
    public Replay<TGoal> Replay<TGoal>(
        TweenOwner owner, TSubject subject, Func<TValue, TGoal, float, TValue> blend, Func<Tween, Tween>? shape = null) =>
        new((goal, seconds) => Drive(owner, subject, goal, seconds, blend), shape);
}

/// <summary>A tween that can start over with a new goal.</summary>
internal interface IReplayable<in TGoal>
{
    void Replay(TGoal goal, float seconds);
}
