namespace Spinneret.Game.Core.Saves;

/// <summary>Holds the one saved document of a run and knows where it is kept.</summary>
public abstract class SavesDataObject
{
    public SaveData CachedSaves { get; protected set; } = new();

    /// <summary>The text last written.</summary>
    public string SavesString { get; protected set; } = "";

    public abstract void Load();

    public abstract void Save(bool forceSave);

    /// <summary>Replaces the document by that of a new game.</summary>
    public void InitSaves() => CachedSaves = new()
    {
        Time = { InstallDate = TimeData.Now() },
        Player = { Level = 1, MutationBranches = [new() { Level = 1 }], ParameterUpgrades = ParameterUpgradeData.Fresh() },
        CurrentCampsType = CampType.Scorpions,
    };
}
