/*
 * Loads, saves and clears the document under one preference key. A stored text is parsed, stripped
 * of empty entries, migrated and repaired before it becomes CachedSaves. If it cannot be read, the
 * backup takes the same path.
 */
namespace Spinneret.Game.Core.Saves;

/// <summary>The game's save store: the document as one text in the preferences.</summary>
public sealed class SaveDataObjectPrefs(SaveLimits limits) : SavesDataObject
{
    public const string PrefsKey = "PrefsSaves";
    public const string DamagedKey = "PrefsSaves.damaged";

    private static Preferences Preferences => Stage.Current.Preferences;

    public override void Load()
    {
        InitSaves();
        if (Preferences.HasKey(PrefsKey))
        {
            var text = Preferences.GetString(PrefsKey);
            if (Load(text, withSave: false))
                return;

            // Copied aside first, because the Save at the end overwrites PrefsKey.
            Preferences.SetString(DamagedKey, text);
            var restored = Preferences.GetBackupString(PrefsKey) is { } backup && Load(backup, withSave: false);
            Log.Error($"The saved game cannot be read and is kept under \"{DamagedKey}\"; going on with "
                + (restored ? "the backup." : "a new game."));
        }

        // Reached for a new, restored or unreadable game. A good text returns earlier, so its
        // migrated form stays in memory until the next save.
        Save(forceSave: false);
    }

    /// <summary>Takes a text as the document, migrated and repaired. False, with nothing changed, if it cannot be read.</summary>
    public bool Load(string json, bool withSave)
    {
        if (SaveJson.Read(json) is not { } data)
            return false;

        // The order matters: migrations walk the lists and would fail on null entries, and repairs
        // come last to hold migrated values to the limits.
        SaveRepairs.DropEmptyEntries(data);
        SaveMigrations.Apply(data, limits, Stage.Current.Host.Version);
        SaveRepairs.Apply(data, limits);
        CachedSaves = data;
        if (withSave)
            Save(forceSave: false);

        return true;
    }

    public override void Save(bool forceSave)
    {
        SavesString = SaveJson.Write(CachedSaves);
        Preferences.SetString(PrefsKey, SavesString);
        if (forceSave)
            Preferences.Flush();
    }

    public void Save(SaveData data, bool forceSave)
    {
        CachedSaves = data;
        Save(forceSave);
    }

    public void Clear()
    {
        if (!Preferences.HasKey(PrefsKey))
            return;

        Preferences.Delete(PrefsKey);
        // With the key gone, Load skips reading and stores what InitSaves set up.
        Load();
    }
}
