namespace Spinneret.Platform.Tweens;

/// <summary>
/// Plays a stage's tweens oldest first. One made by a callback waits for the next frame; one played again counts as
/// made when it was, and leaves a gap where it stood.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween?> _tweens = [];

    /// <summary>Shakes only decorate, so they leave the rules' dice alone.</summary>
    public Random Dice { get; } = new(0);

    public void Add(Tween tween)
    {
        if (tween.Slot >= 0)
            _tweens[tween.Slot] = null;

        tween.Slot = _tweens.Count;
        _tweens.Add(tween);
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
                continue;
            }

            tween.Slot = kept;
            _tweens[kept++] = tween;
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Ends the tweens of a target or id; without one, all of them.</summary>
    public void End(object? key, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { } tween || (key is not null && !tween.Answers(key)))
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }
}
