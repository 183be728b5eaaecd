namespace Spinneret.Desktop.Rendering;

/// <summary>Uploads a mesh when it is first seen, and lets go of it when it has long been out of sight.</summary>
internal sealed class MeshStore
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, MeshBuffers> _buffers = [];
    private int _uploads;
    private long _frame;

    public MeshBuffers BuffersOf(Mesh mesh)
    {
        if (!_buffers.TryGetValue(mesh, out var buffers))
            _buffers[mesh] = buffers = new(mesh, _uploads++);

        buffers.LastUsed = _frame;
        return buffers;
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (mesh, buffers) in _buffers)
        {
            if (_frame - buffers.LastUsed > FramesKept && _buffers.Remove(mesh))
                buffers.Dispose();
        }
    }
}
