namespace Spinneret.Game.Services.Cloud;

public interface ICloudInitData;

/// <summary>The backend as the game sees it. A request is answered in a later frame, by one of its two callbacks.</summary>
public interface ICloudAdapter
{
    bool IsInitialized { get; }

    /// <summary>From the first configuration that was fetched.</summary>
    bool IsConnected { get; }

    void Initialize(CloudConnector connector, ICloudInitData data);

    string GetBaseConfigString();

    void GetDevNamesList(Action<string>? fail, Action<IReadOnlyList<string>>? success) => GetDevNamesListAsync(fail, success);

    void GetDevNamesListAsync(Action<string>? fail, Action<IReadOnlyList<string>>? success);

    /// <summary>Fails for a member who has none.</summary>
    void GetDevSavesForName(string name, Action<string>? fail, Action<IReadOnlyList<SavesElementData>>? success);

    void SaveDevSaveData(SavesElementData save, Action<string>? fail, Action? success);

    void DeleteObject(string className, string objectId, Action<string>? fail, Action? success);

    void LogAdImpression(AdImpressionData impression, Action<string>? fail, Action? success);
}
