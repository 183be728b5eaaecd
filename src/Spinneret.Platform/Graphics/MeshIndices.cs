using System.Collections;
using System.Runtime.CompilerServices;

namespace Spinneret.Platform.Graphics;

/// <summary>
/// The corners of a mesh's triangles, three to each. Nearly every mesh has few enough corners to name each in sixteen bits,
/// and its indices are then kept so, as the driver is given them; a larger mesh keeps them whole.
/// </summary>
[CollectionBuilder(typeof(MeshIndices), nameof(Create))]
public sealed class MeshIndices : IEnumerable<int>
{
    private readonly ushort[]? _short;
    private readonly int[]? _whole;

    public MeshIndices(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
        {
            if ((uint)index > ushort.MaxValue)
            {
                _whole = indices.ToArray();
                return;
            }
        }

        _short = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            _short[i] = (ushort)indices[i];
    }

    public static MeshIndices Create(ReadOnlySpan<int> indices) => new(indices);

    public int Length => _short?.Length ?? _whole!.Length;

    /// <summary>Two where every corner fits into sixteen bits, four otherwise.</summary>
    public int BytesEach => _short is null ? sizeof(int) : sizeof(ushort);

    public int this[int i] => _short is { } held ? held[i] : _whole![i];

    public IEnumerator<int> GetEnumerator()
    {
        for (var i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
