using System.Collections;

namespace Spinneret.Game.UI.Widgets;

/// <summary>Copies of one template under one parent. They are made when first needed, and hidden instead of destroyed.</summary>
public sealed class Copies<T>(Box parent, Func<T> template) : IReadOnlyList<T> where T : IBoxed
{
    private readonly List<T> _made = [];

    /// <summary>How many are showing.</summary>
    public int Count { get; private set; }

    public T this[int index] => _made[index];

    public void Show(int count)
    {
        while (_made.Count < count)
        {
            _made.Add(template());
            parent.AddChild(_made[^1].Box);
        }

        Count = count;
        for (var i = 0; i < _made.Count; i++)
            _made[i].Box.Active = i < count;
    }

    public T Add()
    {
        Show(Count + 1);
        return _made[Count - 1];
    }

    public IEnumerator<T> GetEnumerator() => _made.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
