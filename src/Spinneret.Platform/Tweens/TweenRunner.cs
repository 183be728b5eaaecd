namespace Spinneret.Platform.Tweens;

/// <summary>Plays a stage's tweens oldest first. One made by a callback waits for the next frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Shakes only decorate, so they leave the rules' dice alone.</summary>
    public Random Dice { get; } = new(0);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsRunning: true, IsStep: false } tween)
                tween.Advance();
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsStep);
    }

    /// <summary>Ends the tweens of a target or id; without one, all of them.</summary>
    public void End(object? key, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (key is not null && !tween.Answers(key))
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }
    }
}
