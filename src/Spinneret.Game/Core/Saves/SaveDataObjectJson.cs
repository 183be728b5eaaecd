namespace Spinneret.Game.Core.Saves;

/// <summary>Keeps the document in a file of its own in the data folder, in place of the preferences.</summary>
public sealed class SaveDataObjectJson : SavesDataObject
{
    private static string FilePath => Path.Combine(Stage.Current.Host.DataFolder, "Save.json");

    public override void Load()
    {
        InitSaves();
        try
        {
            if (File.Exists(FilePath))
                CachedSaves = SaveJson.Read(File.ReadAllText(FilePath)) ?? CachedSaves;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception);
        }
    }

    public override void Save(bool forceSave)
    {
        SavesString = SaveJson.Write(CachedSaves);
        File.WriteAllText($"{FilePath}.tmp", SavesString);
        File.Move($"{FilePath}.tmp", FilePath, overwrite: true);
    }
}
