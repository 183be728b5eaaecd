using Spinneret.Desktop.Windowing;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours;

/// <summary>What a chapter works with. Nothing is drawn between two pictures, so waiting costs next to nothing.</summary>
public sealed class Tour(Session session, string folder, string only)
{
    private const int Width = 720;
    private const int Height = 1280;

    private readonly GameWindow _window = session.OpenWindow(Width, Height);
    private string _chapter = "";

    public Session Session => session;

    public int Pictures { get; private set; }

    public void Visit(IEnumerable<Chapter> chapters)
    {
        Directory.CreateDirectory(folder);
        foreach (var chapter in chapters.Where(chapter => MayHold(chapter.Name)))
        {
            _chapter = chapter.Name;
            try
            {
                chapter.Visit(this);
            }
            catch (Exception exception)
            {
                // The run has failed, but the other chapters' pictures are still worth having.
                session.Log.Write(LogLevel.Error, $"Chapter '{chapter.Name}': {exception}");
            }
        }

        if (Pictures == 0)
            throw new PlaytestException($"No picture's name begins with '{only}'.");
    }

    /// <summary>Whether a picture of this name would be kept; staging it can be skipped if not.</summary>
    public bool Wants(string name) => $"{_chapter}-{name}".StartsWith(only, StringComparison.Ordinal);

    /// <summary>Saves the game as it looks now, as CHAPTER-NAME.png.</summary>
    public void Photograph(string name)
    {
        if (!Wants(name))
            return;

        var path = Path.Combine(folder, $"{_chapter}-{name}.png");
        _window.ReadEvents();
        _window.Photograph(session.Stage, path);
        Console.WriteLine($"{path}: {_window.Counts.DrawCalls} draw calls, {_window.Counts.Triangles} triangles");
        foreach (var label in session.Stage.Controls.FindOverflows())
            session.Log.Write(LogLevel.Error, $"A text does not fit in {_chapter}-{name}: {label}");

        Pictures++;
    }

    private bool MayHold(string chapter) =>
        chapter.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(chapter, StringComparison.Ordinal);
}
