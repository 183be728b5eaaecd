namespace Spinneret.Platform.Tweens;

/// <summary>
/// Plays a stage's tweens oldest first. One made by a callback waits for the next frame; one played again counts as
/// made when it was, and leaves a gap where it stood.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween?> _tweens = [];
    private readonly TweenIndex _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly TweenIndex _byId = new(EqualityComparer<object>.Default);

    // A callback of an ended tween may end others, so each ending takes a list of its own.
    private readonly Stack<List<Tween>> _spare = new();
    private long _made;

    /// <summary>Shakes only decorate, so they leave the rules' dice alone.</summary>
    public Random Dice { get; } = new(0);

    public void Add(Tween tween)
    {
        if (tween.Slot >= 0)
            _tweens[tween.Slot] = null;

        Unfile(tween);
        (tween.Serial, tween.Slot) = (_made++, _tweens.Count);
        _tweens.Add(tween);
        _byTarget.File(tween.FiledTarget = tween.TargetKey, tween);
        _byId.File(tween.FiledId = tween.IdKey, tween);
    }

    /// <summary>The tween has been given a new target or id.</summary>
    public void Refile(Tween tween)
    {
        if (tween.Slot < 0)
            return;

        Unfile(tween);
        _byTarget.File(tween.FiledTarget = tween.TargetKey, tween);
        _byId.File(tween.FiledId = tween.IdKey, tween);
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsRunning: true, IsStep: false } tween)
                tween.Advance();
        }

        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i] is not { } tween)
                continue;

            if (!tween.IsRunning || tween.IsStep)
            {
                tween.Slot = -1;
                Unfile(tween);
                continue;
            }

            tween.Slot = kept;
            _tweens[kept++] = tween;
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Ends the tweens of a target or id, oldest first; without one, all of them.</summary>
    public void End(object? key, bool complete)
    {
        if (key is null)
        {
            for (int i = 0, count = _tweens.Count; i < count; i++)
            {
                if (_tweens[i] is { } each)
                    Stop(each, complete);
            }

            return;
        }

        var (found, madeBefore) = (_spare.Count > 0 ? _spare.Pop() : [], _made);
        _byTarget.Find(key, found);
        _byId.Find(key, found);
        found.Sort(static (one, other) => one.Serial.CompareTo(other.Serial));
        for (var i = 0; i < found.Count; i++)
        {
            // One filed under both handles is listed twice; those made or played again meanwhile wait, as they would in
            // a walk over all.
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

    private void Unfile(Tween tween)
    {
        _byTarget.Unfile(tween.FiledTarget, tween);
        _byId.Unfile(tween.FiledId, tween);
        (tween.FiledTarget, tween.FiledId) = (null, null);
    }
}
