namespace Spinneret.Game.Core.Startup;

/// <summary>Outlives the scenes: holds the saved document and says when the world may begin.</summary>
public sealed class GlobalManager(SaveDataObjectPrefs savedData, AnalyticsWrapper analytics) : SingleInstance<GlobalManager>
{
    public const string LocaleIndexKey = "LocaleIndex";

    /// <summary><see cref="IsGameLoaded"/>, and false while there is no manager.</summary>
    public static bool IsLoaded => Instance is { IsGameLoaded: true };

    public SaveDataObjectPrefs SavedData => savedData;

    public SaveData SaveData { get; private set; } = new();

    /// <summary>From the moment the loading scene has gone until a restart.</summary>
    public bool IsGameLoaded { get; private set; }

    /// <summary>Switches the language and remembers it for the next start.</summary>
    public static void SelectLocale(int index)
    {
        Stage.Current.Localization.Select(index);
        Stage.Current.Preferences.SetInt(LocaleIndexKey, index);
        Stage.Current.Preferences.Flush();
    }

    public void LoadSaves()
    {
        savedData.Load();
        SaveData = savedData.CachedSaves;
        if (TimeData.Since(SaveData.Time.InstallDate) is null)
        {
            Log.Error("The install date cannot be read; counting from today.");
            SaveData.Time.InstallDate = TimeData.Now();
        }

        analytics.UpdateRetention(SaveData.Time.InstallDate);
    }

    /// <summary>Does nothing once the store holds another document: that one is for the next start.</summary>
    public void Save(SaveData data, bool forceSave)
    {
        if (savedData.CachedSaves == SaveData)
            savedData.Save(data, forceSave);
    }

    public void Reload()
    {
        IsGameLoaded = false;
        Tween.KillAll();
        GameTime.Scale = 1;
        Stage.Current.Scenes.Load(SceneNames.Reset);
    }

    protected override void OnBecomeInstance() => Stage.Current.Scenes.Persist(Node);

    protected override void OnStart()
    {
        var scenes = Stage.Current.Scenes;
        scenes.Unloaded += LoadGame;
        WhenDestroyed(() => scenes.Unloaded -= LoadGame);
        Run(InitLocalization());
    }

    private static IEnumerator<Wait> InitLocalization()
    {
        var localization = Stage.Current.Localization;
        while (!localization.IsInitialized)
            yield return Wait.Frame;

        var index = Stage.Current.Preferences.GetInt(LocaleIndexKey, -1);
        if (index < 0 || index >= localization.Locales.Count)
            yield break;

        localization.Select(index);
        Log.Info("Initialized Locale");
    }

    private void LoadGame(Scene scene) => IsGameLoaded |= scene.Name == SceneNames.Loading;
}
