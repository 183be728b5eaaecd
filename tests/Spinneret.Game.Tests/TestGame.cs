using System.Runtime.CompilerServices;
using Spinneret.Content.Tuning;

namespace Spinneret.Game.Tests;

/// <summary>
/// The real game with the shipped content, without a window. A logged error fails the test unless it is expected.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly bool _expectErrors;

    private TestGame(bool expectErrors = false, bool developerMode = false)
    {
        _expectErrors = expectErrors;
        Session = new(new(), seed: 1, dataDir: null) { DeveloperMode = developerMode };
    }

    public static GameTuning Tuning => Session.Shipped.Tuning;

    /// <summary>Runs frames, taps, restarts and stages scenes.</summary>
    public Session Session { get; }

    public GameManager Manager => GameManager.Instance;

    public Player Player => Manager.Player;

    public QuestManager Quests => Manager.QuestManager;

    public Preferences Preferences => Session.Stage.Preferences;

    /// <summary>What a start would find now.</summary>
    public SaveData StoredSave => SaveJson.Read(Preferences.GetString(SaveDataObjectPrefs.PrefsKey))!;

    /// <summary>A first start, still on its loading screen.</summary>
    public static TestGame Fresh(Action<Preferences>? prepare = null, bool expectErrors = false, bool developerMode = false)
    {
        var game = new TestGame(expectErrors, developerMode);
        game.Session.StartFresh(prepare);
        return game;
    }

    /// <summary>Still on its loading screen.</summary>
    public static TestGame WithSaveText(string text, bool expectErrors = false) =>
        Fresh(preferences => preferences.SetString(SaveDataObjectPrefs.PrefsKey, text), expectErrors);

    /// <summary>Resumed from a save, with the player in control.</summary>
    public static TestGame From(
        SaveData save, Action<Preferences>? prepare = null, bool expectErrors = false, bool developerMode = false)
    {
        var game = new TestGame(expectErrors, developerMode);
        game.Session.StartFrom(save, prepare);
        return game;
    }

    /// <summary>At a quest's global index, with the player in control.</summary>
    public static TestGame At(int quest, int level = 1, Action<SaveData>? edit = null)
    {
        var save = StagedSave.At(Tuning, quest, level);
        edit?.Invoke(save);
        return From(save);
    }

    public void RunUntilLoaded() => Session.RunUntilLoaded();

    public void RunSeconds(float seconds) => Session.RunSeconds(seconds);

    public void RunUntil(Func<bool> done, float limitSeconds = 30, [CallerArgumentExpression(nameof(done))] string what = "") =>
        Session.RunUntil(done, what, limitSeconds);

    /// <summary>Quits as a player would, starts again, and runs until the player is in control.</summary>
    public void Restart(TimeSpan away = default)
    {
        Session.Restart(away);
        Session.RunUntilInControl();
    }

    public void Dispose()
    {
        Session.Dispose();
        if (!_expectErrors && Session.Log.Errors is [var first, ..])
            Assert.Fail(first);
    }
}
