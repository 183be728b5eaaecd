/*
 * Implements the backend requests on top of an object store, copying values between the game's
 * records and named store fields. Initialize must run first, since it creates the store that the
 * requests use. It also starts the fetch of the configuration, and only its success marks the
 * adapter connected and notifies the connector. The callbacks of a request may be null.
 */
namespace Spinneret.Game.Services.Cloud;

/// <summary>Maps the game's records to the objects of the store.</summary>
public sealed class CloudBackendAdapter : ICloudAdapter
{
    private const string BaseConfigKey = "base_config";

    private ObjectStore _store = null!;

    public bool IsInitialized { get; private set; }

    public bool IsConnected { get; private set; }

    public void Initialize(CloudConnector connector, ICloudInitData data)
    {
        // Any other kind of init data fails here with an InvalidCastException.
        var backend = (CloudBackendInitData)data;
        _store = new(new(backend.ServerURI, backend.ApplicationID, backend.Key));
        IsInitialized = true;
        // IsInitialized is already true at this point, while IsConnected waits for the answer. A
        // failed fetch is only traced and leaves the adapter unconnected.
        _store.FetchConfig(
            _ =>
            {
                Trace("GetBaseConfig Completed");
                // Set before the connector is told, so that listeners to the update already see a
                // connected adapter.
                IsConnected = true;
                connector.OnConfigUpdated();
            },
            _ => Trace("GetBaseConfig Faulted"));
        Trace("On Init");
    }

    public string GetBaseConfigString() => _store.Config.GetString(BaseConfigKey);

    public void GetDevNamesListAsync(Action<string>? fail, Action<IReadOnlyList<string>>? success) =>
        _store.Query("DevTeam", team => success?.Invoke([.. team.Select(member => member.GetString("name"))]), Explained(fail));

    public void GetDevSavesForName(string name, Action<string>? fail, Action<IReadOnlyList<SavesElementData>>? success)
    {
        _store.Query(SavesElementData.ClassName, "name", name, Answer, Explained(fail));

        void Answer(IReadOnlyList<StoredObject> saves)
        {
            // For the store, an empty result is a successful answer. It is turned into a failure
            // here, so success never receives an empty list.
            if (saves.Count == 0)
                fail?.Invoke($"There is no saves for the user: {name}");
            else
                success?.Invoke([.. saves.Select(ToRecord)]);
        }
    }

    public void SaveDevSaveData(SavesElementData save, Action<string>? fail, Action? success) => Create(
        SavesElementData.ClassName,
        new() { ["name"] = save.Name, ["version"] = save.Version, ["level"] = save.Level, ["savedData"] = save.SavedData },
        fail,
        success);

    public void DeleteObject(string className, string objectId, Action<string>? fail, Action? success) =>
        _store.Delete(className, objectId, success, Explained(fail));

    public void LogAdImpression(AdImpressionData impression, Action<string>? fail, Action? success) => Create(
        "AdImpression",
        new()
        {
            ["platform"] = impression.Platform,
            ["adProvider"] = impression.AdProvider,
            ["country"] = impression.Country,
            ["networkName"] = impression.NetworkName,
            ["adUnitId"] = impression.AdUnitId,
            ["adUnitFormat"] = impression.AdUnitFormat,
            ["placement"] = impression.Placement,
            ["creativeId"] = impression.CreativeId,
            ["revenue"] = impression.Revenue,
            ["additionalData"] = impression.AdditionalData,
        },
        fail,
        success);

    /// <summary>
    /// Wraps a callback that may be null, so that the store gets a delegate in either case. An
    /// empty message becomes "Unknown Error"; any other passes unchanged.
    /// </summary>
    private static Action<string> Explained(Action<string>? fail) =>
        message => fail?.Invoke(message == "" ? "Unknown Error" : message);

    /// <summary>
    /// Name is not copied and stays at its default, so a caller that needs it must remember which
    /// name it asked for.
    /// </summary>
    private static SavesElementData ToRecord(StoredObject save) =>
        new(save.GetString("version"), save.GetInt("level"), save.GetString("savedData"))
        {
            ObjectId = save.Id,
            Date = save.UpdatedAt,
        };

    private void Create(string className, Dictionary<string, object?> fields, Action<string>? fail, Action? success) =>
        _store.Create(className, fields, _ => success?.Invoke(), Explained(fail));

    private void Trace(string message) => Log.Info(message.LogFormat(this));
}
