using System.Collections.Concurrent;

namespace Spinneret.Desktop.Interface;

/// <summary>Finds the drawing of a sprite: an SVG file, or a portrait as the 3D renderer took it.</summary>
/// <param name="time">Times the portraits, for their share of a frame.</param>
internal sealed class DrawingLibrary(string folder, Func<Portrait, Drawing> photograph, TimeProvider? time = null)
{
    // A page opened for the first time wants all its portraits at once, and in software each costs several milliseconds,
    // the first of them more. The painter takes this much of a frame for them, and at least one, and leaves the rest.
    private static readonly TimeSpan s_portraitShare = TimeSpan.FromMilliseconds(8);

    private readonly TimeProvider _time = time ?? TimeProvider.System;
    private readonly ConcurrentDictionary<string, Lazy<Drawing>> _files = new();
    private readonly Dictionary<Sprite, Drawing?> _known = [];
    private Task _readingSoon = Task.CompletedTask;
    private Task? _readingAhead;
    private TimeSpan _portraitTime;

    /// <summary>A portrait was left for a later frame since <see cref="BeginFrame"/>.</summary>
    public bool PortraitsWaiting { get; private set; }

    public void BeginFrame() => (_portraitTime, PortraitsWaiting) = (TimeSpan.Zero, false);

    /// <summary>
    /// Null for a sprite that is missing or broken, which is logged once. A portrait that may wait is also null when
    /// the frame's share for portraits is spent; it is taken in a later frame.
    /// </summary>
    public Drawing? Find(Sprite sprite, bool mayWait = false)
    {
        if (_known.TryGetValue(sprite, out var drawing))
            return drawing;

        if (sprite is Portrait && mayWait && _portraitTime >= s_portraitShare)
        {
            PortraitsWaiting = true;
            return null;
        }

        var began = _time.GetTimestamp();
        try
        {
            drawing = sprite is Portrait portrait ? photograph(portrait) : Read(sprite.Name);
        }
        catch (Exception exception)
        {
            Log.Error($"The sprite \"{sprite.Name}\" cannot be drawn: {exception.Message}");
        }

        if (sprite is Portrait)
            _portraitTime += _time.GetElapsedTime(began);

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
