/*
 * Carries the store's address and credentials from the settings to CloudBackendAdapter, which
 * casts its init data to this type.
 */
namespace Spinneret.Game.Services.Cloud;

public sealed record CloudBackendInitData(string ApplicationID, string Key, string ServerURI) : ICloudInitData
{
    public static CloudBackendInitData From(BackendSettings settings) =>
        new(settings.ApplicationId, settings.Key, settings.Address);

    /// <summary>Leaves the key out.</summary>
    public override string ToString() => $"{ApplicationID} at {ServerURI}";
}
