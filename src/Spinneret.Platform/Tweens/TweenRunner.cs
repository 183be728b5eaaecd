namespace Spinneret.Platform.Tweens;

/// <summary>Plays a stage's tweens oldest first. One made by a callback waits for the next frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly TweenIndex _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly TweenIndex _byId = new(EqualityComparer<object>.Default);

    // A callback of an ended tween may end others, so each ending takes a list of its own.
    private readonly Stack<List<Tween>> _spare = new();
    private readonly Predicate<Tween> _isOver;
    private long _made;

    public TweenRunner() => _isOver = IsOver;

    /// <summary>Shakes only decorate, so they leave the rules' dice alone.</summary>
    public Random Dice { get; } = new(0);

    public void Add(Tween tween)
    {
        tween.Serial = _made++;
        _tweens.Add(tween);
        _byTarget.File(tween.TargetKey, tween);
    }

    public void Retarget(Tween tween, object target)
    {
        _byTarget.Unfile(tween.TargetKey, tween);
        _byTarget.File(target, tween);
    }

    public void Rename(Tween tween, object id)
    {
        _byId.Unfile(tween.IdKey, tween);
        _byId.File(id, tween);
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsRunning: true, IsStep: false } tween)
                tween.Advance();
        }

        _tweens.RemoveAll(_isOver);
    }

    /// <summary>Ends the tweens of a target or id, oldest first; without one, all of them.</summary>
    public void End(object? key, bool complete)
    {
        if (key is null)
        {
            for (int i = 0, count = _tweens.Count; i < count; i++)
                Stop(_tweens[i], complete);

            return;
        }

        var (found, madeBefore) = (_spare.Count > 0 ? _spare.Pop() : [], _made);
        _byTarget.Find(key, found);
        _byId.Find(key, found);
        found.Sort(static (one, other) => one.Serial.CompareTo(other.Serial));
        for (var i = 0; i < found.Count; i++)
        {
            // One filed under both handles is listed twice; those made by the callbacks wait, as they would in the full walk.
            var tween = found[i];
            if ((i == 0 || found[i - 1] != tween) && tween.Serial < madeBefore && tween.Answers(key))
                Stop(tween, complete);
        }

        found.Clear();
        _spare.Push(found);
    }

    private static void Stop(Tween tween, bool complete)
    {
        if (complete)
            tween.Complete();
        else
            tween.Kill();
    }

    private bool IsOver(Tween tween)
    {
        if (tween.IsRunning && !tween.IsStep)
            return false;

        _byTarget.Unfile(tween.TargetKey, tween);
        _byId.Unfile(tween.IdKey, tween);
        return true;
    }
}
