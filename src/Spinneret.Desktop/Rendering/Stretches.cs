using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>The runs of indices that are drawn of meshes only partly in view, in the form the driver takes.</summary>
internal sealed class Stretches
{
    private readonly List<nint> _byteOffsets = [];
    private readonly List<int> _lengths = [];

    public int Count => _lengths.Count;

    public ReadOnlySpan<nint> ByteOffsets => CollectionsMarshal.AsSpan(_byteOffsets);

    public ReadOnlySpan<int> Lengths => CollectionsMarshal.AsSpan(_lengths);

    /// <param name="continues">The patch follows straight on the one added before it.</param>
    public void Add(Patch patch, bool continues)
    {
        if (continues)
        {
            _lengths[^1] += patch.IndexCount;
            return;
        }

        _byteOffsets.Add(patch.ByteOffset);
        _lengths.Add(patch.IndexCount);
    }

    public void Clear()
    {
        _byteOffsets.Clear();
        _lengths.Clear();
    }
}
