using Spinneret.Content;
using Spinneret.Content.Tuning;
using Spinneret.Desktop.Audio;
using Spinneret.Desktop.Windowing;

namespace Spinneret.Desktop;

/// <summary>Gathers what the game needs, plays it, and says in one line why if it cannot.</summary>
internal static class Launcher
{
    private const int Failed = 1;
    private const string Silent = "no audio device: the game is silent";

    public static int Play(LaunchOptions options)
    {
        using var quit = new QuitSignals();
        try
        {
            // The window stays hidden until its first frame, and the folder is touched last: a refusal leaves no trace.
            var loading = Task.Run(() => SpinneretGame.Load(SpinneretGame.ShippedContent));
            using var window = new GameWindow(SpinneretGame.ShippedContent, options.Size);
            var game = loading.GetAwaiter().GetResult();
            using var folder = DataFolder.Open(options.DataFolder);
            using var log = new FileLog(folder.Path);
            using var speakers = Speakers.Open();
            var stage = game.Start(new()
            {
                DataFolder = folder.Path,
                Log = log,
                Audio = speakers,
                Seed = options.Seed,
                DeveloperMode = options.DeveloperMode,
            });
            Log.Info($"Spinneret {stage.Host.Version}, seed {options.Seed}, {window.Driver}, {(speakers is null ? Silent : "with sound")}");
            if (speakers is null)
                CommandLine.Complain(Silent);
            return RunToTheEnd(new(stage, window, speakers, quit), stage);
        }
        catch (Exception exception) when (exception is WindowException or DataFolderException or TuningException)
        {
            CommandLine.Complain(exception is TuningException ? $"Bad tuning in {exception.Message}" : exception.Message);
            return Failed;
        }
    }

    // Whatever went wrong in drawing, the player's progress is sound and is saved.
    private static int RunToTheEnd(GameLoop loop, Stage stage)
    {
        try
        {
            loop.Run();
            return 0;
        }
        catch (Exception exception) when (exception is not WindowException)
        {
            Log.Error(exception);
            return Failed;
        }
        finally
        {
            stage.Quit();
        }
    }
}
