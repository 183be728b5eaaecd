/*
 * Keeps items in a list in the order they were added, and a dictionary from each item to its slot.
 * Removal empties the slot instead of shifting the list, so the positions held by running walks
 * stay right. Walks are counted, and empty slots are closed up only while none is running.
 */
namespace Spinneret.Platform.Scenes;

/// <summary>
/// A set that keeps its order and may change while it is walked: what is removed is skipped, what is added waits
/// for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> _items = [];
    private int _walks;

    public int Count => _places.Count;

    public void Add(T item)
    {
        CloseGaps();
        // An item already present keeps its place; one removed and added again goes to the end.
        if (_places.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
            _items[place] = null;
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // With 100 items the list may hold 141 slots before it is packed.
        if (_walks > 0 || _items.Count <= Count + Count / 4 + 16)
            return;

        _items.RemoveAll(static item => item is null);
        for (var i = 0; i < _items.Count; i++)
            _places[_items[i]!] = i;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Enumerator(Roster<T> roster)
        {
            roster.CloseGaps();
            // Counted only after the gaps are closed, as a running walk forbids that; foreach
            // calls the Dispose that counts it down.
            roster._walks++;
            (_roster, _end, Current) = (roster, roster._items.Count, null!);
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._items[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => _roster._walks--;
    }
}
