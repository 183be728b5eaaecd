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
    Func<TValue, TGoal, float, TValue> blend) : Tween(owner, seconds)
{
    private TValue _start = default!;

    private protected override void Begin() => _start = property.Get(subject);

    private protected override void Show(float amount) => property.Set(subject, blend(_start, goal, amount));
}

internal sealed record Property<TSubject, TValue>(Func<TSubject, TValue> Get, Action<TSubject, TValue> Set)
{
    public Tween Drive<TGoal>(
        TweenOwner owner, TSubject subject, TGoal goal, float seconds, Func<TValue, TGoal, float, TValue> blend) =>
        new PropertyTween<TSubject, TValue, TGoal>(owner, seconds, subject, this, goal, blend);
}
