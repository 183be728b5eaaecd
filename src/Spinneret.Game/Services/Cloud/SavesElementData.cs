namespace Spinneret.Game.Services.Cloud;

/// <summary>One stored save.</summary>
/// <param name="SavedData">The whole saved document.</param>
public sealed record SavesElementData(string Version, int Level, string SavedData)
{
    public const string ClassName = "Saves";

    public string ObjectId { get; init; } = "";

    /// <summary>The team member it is stored under.</summary>
    public string Name { get; init; } = "";

    /// <summary>UTC.</summary>
    public DateTime Date { get; init; }
}
