using Spinneret.Content;
using Spinneret.Desktop.Windowing;

namespace Spinneret.Playtest.Sessions;

/// <summary>Runs the game at a fixed frame time, as fast as it will go, and restarts it on the same data folder.</summary>
public sealed class Session : IDisposable
{
    private readonly DirectoryInfo _scratch;
    private readonly DataFolder? _givenFolder;
    private readonly int _seed;
    private Stage? _stage;
    private int _freshStarts;

    /// <param name="dataDir">Null for a temporary folder, which goes with the session.</param>
    public Session(MemoryLog log, int seed, string? dataDir)
    {
        (Log, _seed) = (log, seed);
        _givenFolder = dataDir is null ? null : DataFolder.Open(dataDir);
        _scratch = Directory.CreateTempSubdirectory("spinneret-");
        Folder = _givenFolder?.Path ?? _scratch.FullName;
    }

    /// <summary>Just before every frame, with nothing but the game's own work between it and <see cref="FrameEnded"/>.</summary>
    public event Action? FrameBeginning;

    /// <summary>After every frame: the place to check invariants.</summary>
    public event Action? FrameEnded;

    /// <summary>The shipped game, loaded when it is first wanted.</summary>
    public static SpinneretGame Shipped => field ??= SpinneretGame.Load(SpinneretGame.ShippedContent);

    public SpinneretGame Game => Shipped;

    public MemoryLog Log { get; }

    public FrameClock Clock { get; } = new();

    public string Folder { get; private set; }

    public Stage Stage => _stage ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Null until <see cref="OpenWindow"/>. Frames do not draw themselves: call its Show or Photograph.</summary>
    public GameWindow? Window { get; private set; }

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Takes effect at the next start.</summary>
    public bool DeveloperMode { get; set; }

    /// <summary>How many games have been started, restarts included.</summary>
    public int Starts { get; private set; }

    /// <summary>Of all frames run, pauses and earlier starts included.</summary>
    public double Seconds { get; private set; }

    public GameWindow OpenWindow(int width, int height) => Window = new(SpinneretGame.ShippedContent, (width, height));

    /// <summary>Starts the real game, which resumes whatever the data folder holds.</summary>
    public void Start() => Start(Game.Start);

    /// <summary>Starts the real game in a new temporary folder, on just the preferences given, such as a save.</summary>
    public void StartFresh(Action<Preferences>? prepare = null)
    {
        Abandon();
        Folder = _scratch.CreateSubdirectory($"fresh-{++_freshStarts}").FullName;
        var preferences = new Preferences(Folder, Clock);
        prepare?.Invoke(preferences);
        preferences.Flush();
        Start();
    }

    /// <summary>Quits, and after some time away starts again on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start();
    }

    /// <summary>Starts a stage and runs its first frame. One that was still running ends unsaved.</summary>
    public void Start(Func<Host, Stage> start)
    {
        Abandon();
        Starts++;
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
        FrameBeginning?.Invoke();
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
        _givenFolder?.Dispose();
        _scratch.Delete(recursive: true);
    }
}
