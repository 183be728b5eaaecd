using System.Collections.Concurrent;

namespace Spinneret.Desktop.Interface;

/// <summary>Finds the drawing of a sprite: an SVG file, or a portrait as the 3D renderer took it.</summary>
internal sealed class DrawingLibrary(string folder, Func<Portrait, Drawing> photograph)
{
    private readonly ConcurrentDictionary<string, Lazy<Drawing>> _files = new();
    private readonly Dictionary<Sprite, Drawing?> _known = [];
    private Task _readingSoon = Task.CompletedTask;
    private Task? _readingAhead;

    /// <summary>Null for a sprite that is missing or broken, which is logged once.</summary>
    public Drawing? Find(Sprite sprite)
    {
        if (_known.TryGetValue(sprite, out var drawing))
            return drawing;

        try
        {
            drawing = sprite is Portrait portrait ? photograph(portrait) : Read(sprite.Name);
        }
        catch (Exception exception)
        {
            Log.Error($"The sprite \"{sprite.Name}\" cannot be drawn: {exception.Message}");
        }

        return _known[sprite] = drawing;
    }

    /// <summary>Parses these in the background straight away, ahead of all the others.</summary>
    public void ReadSoon(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            _readingSoon = _readingSoon.ContinueWith(_ => Read(sprite.Name), TaskScheduler.Default);
    }

    /// <summary>Parses every file in the background. Parsing is the slow part; painting an icon afterwards is not felt.</summary>
    public void ReadAhead()
    {
        if (_readingAhead is not null)
            return;

        // One file after another. One that fails keeps its exception, and Find reports it when the sprite is wanted.
        _readingAhead = _readingSoon;
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg"))
            _readingAhead = _readingAhead.ContinueWith(_ => Read(Path.GetFileNameWithoutExtension(path)), TaskScheduler.Default);
    }

    private Drawing Read(string name) =>
        _files.GetOrAdd(name, _ => new(() => Drawing.FromSvg(File.ReadAllText(Path.Combine(folder, name + ".svg"))))).Value;
}
