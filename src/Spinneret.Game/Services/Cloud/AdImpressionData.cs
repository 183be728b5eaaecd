/*
 * Carries one paid ad impression from the logger to the backend adapter, with its provider and
 * format as text taken from the enum names.
 */
namespace Spinneret.Game.Services.Cloud;

public enum AdFormat
{
    Inter,
    Banner,
    Rewarded,
    Xpromo,
    Mrec,
    RewardedInter,
}

public enum AdProvider
{
    House,
    Partner,
}

public sealed record AdImpressionData(
    string Platform,
    string AdProvider,
    string Country,
    string NetworkName,
    string AdUnitId,
    string AdUnitFormat,
    string Placement,
    string CreativeId,
    float Revenue,
    IReadOnlyDictionary<string, object?> AdditionalData);
