using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

internal readonly record struct Batch(DrawState State, int First, int Count);

/// <summary>Puts the instances of a pass in order, and joins neighbours of one state into batches.</summary>
internal sealed class DrawQueue
{
    private readonly List<(uint Rank, uint Key, int Index)> _order = [];
    private readonly List<DrawState> _states = [];
    private readonly List<Instance> _added = [];
    private readonly List<Instance> _sorted = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_sorted);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Lower ranks are drawn first.</summary>
    public void Add(uint rank, in DrawState state, in Instance instance)
    {
        _order.Add((rank, state.Key, _added.Count));
        _states.Add(state);
        _added.Add(instance);
    }

    /// <summary>Turns what was added since the last call into <see cref="Instances"/> and <see cref="Batches"/>.</summary>
    public void Close()
    {
        _sorted.Clear();
        _batches.Clear();
        _order.Sort();
        foreach (var (_, _, index) in _order)
        {
            if (_batches is [.., var last] && last.State == _states[index])
                _batches[^1] = last with { Count = last.Count + 1 };
            else
                _batches.Add(new(_states[index], _sorted.Count, 1));

            _sorted.Add(_added[index]);
        }

        _order.Clear();
        _states.Clear();
        _added.Clear();
    }
}
