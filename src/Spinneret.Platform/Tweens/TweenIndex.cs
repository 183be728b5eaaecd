namespace Spinneret.Platform.Tweens;

/// <summary>
/// The tweens of a stage filed by one of their handles, target or id, so that ending those of one handle looks at them
/// alone and not at every tween that runs. A tween stays filed until the runner lets it go.
/// </summary>
internal sealed class TweenIndex(IEqualityComparer<object> comparer)
{
    private readonly Dictionary<object, List<Tween>> _lists = new(comparer);
    private readonly Stack<List<Tween>> _spare = new();

    public void File(object? key, Tween tween)
    {
        if (key is null)
            return;

        if (!_lists.TryGetValue(key, out var list))
            _lists.Add(key, list = _spare.Count > 0 ? _spare.Pop() : []);

        list.Add(tween);
    }

    public void Unfile(object? key, Tween tween)
    {
        if (key is null || !_lists.TryGetValue(key, out var list) || !list.Remove(tween) || list.Count > 0)
            return;

        _lists.Remove(key);
        _spare.Push(list);
    }

    /// <summary>Adds those filed under the key to a list, in the order they were filed.</summary>
    public void Find(object key, List<Tween> found)
    {
        if (_lists.TryGetValue(key, out var list))
            found.AddRange(list);
    }
}
