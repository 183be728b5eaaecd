namespace Spinneret.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics driver, shadows included.</summary>
public sealed class DrawCounts
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void Add(int triangles, int drawCalls = 1) => (DrawCalls, Triangles) = (DrawCalls + drawCalls, Triangles + triangles);

    public void Reset() => (DrawCalls, Triangles) = (0, 0);
}
