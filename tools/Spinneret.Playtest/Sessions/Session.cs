using Spinneret.Desktop.Windowing;

namespace Spinneret.Playtest.Sessions;

/// <summary>Runs the game at a fixed frame time, as fast as it will go, and restarts it on the same data folder.</summary>
public sealed class Session : IDisposable
{
    private readonly DataFolder _folder;
    private readonly bool _isTemporary;
    private readonly int _seed;
    private Stage? _stage;

    /// <param name="dataDir">Null for a temporary folder, which goes with the session.</param>
    public Session(MemoryLog log, int seed, string? dataDir)
    {
        (Log, _seed, _isTemporary) = (log, seed, dataDir is null);
        _folder = DataFolder.Open(dataDir ?? Directory.CreateTempSubdirectory("spinneret-").FullName);
    }

    /// <summary>After every frame: the place to check invariants.</summary>
    public event Action? FrameEnded;

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public MemoryLog Log { get; }

    public FrameClock Clock { get; } = new();

    public string Folder => _folder.Path;

    public Stage Stage => _stage ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Null until <see cref="OpenWindow"/>. Frames do not draw themselves: call its Show or Photograph.</summary>
    public GameWindow? Window { get; private set; }

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Takes effect at the next start.</summary>
    public bool DeveloperMode { get; set; }

    /// <summary>Of all frames run, pauses and earlier starts included.</summary>
    public double Seconds { get; private set; }

    public GameWindow OpenWindow(int width, int height) => Window = new(ContentFolder, width, height);

    /// <summary>Starts a stage and runs its first frame. One that was still running ends unsaved.</summary>
    public void Start(Func<Host, Stage> start)
    {
        Abandon();
        _stage = start(new() { DataFolder = Folder, Log = Log, Clock = Clock, Seed = _seed, DeveloperMode = DeveloperMode });
        if (Window is not null)
            _stage.Screen.Size = Window.Letterbox.Size;

        RunFrame();
    }

    /// <summary>Closes the game as a player would, so that it saves.</summary>
    public void Quit()
    {
        _stage?.Quit();
        Abandon();
    }

    /// <summary>Ends the game without letting it save, as a crash would.</summary>
    public void Abandon()
    {
        _stage?.Dispose();
        _stage = null;
    }

    public void RunFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        Seconds += FrameTime;
        Stage.RunFrame(FrameTime);
        FrameEnded?.Invoke();
    }

    public void RunSeconds(float seconds)
    {
        for (var frames = Scalar.Round(seconds / FrameTime); frames > 0; frames--)
            RunFrame();
    }

    /// <param name="what">Finishes the sentence "Waited 30 s in vain for ...".</param>
    public void RunUntil(Func<bool> done, string what, float limitSeconds = 30)
    {
        for (var end = Seconds + limitSeconds; !done(); RunFrame())
        {
            if (Seconds > end)
                throw new PlaytestException($"Waited {limitSeconds} s in vain for {what}.");
        }
    }

    public void Dispose()
    {
        Abandon();
        Window?.Dispose();
        _folder.Dispose();
        if (_isTemporary)
            Directory.Delete(Folder, recursive: true);
    }
}
