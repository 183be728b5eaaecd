namespace Spinneret.Game.World.Camps;

/// <summary>Stored as integers: keep the order.</summary>
public enum CampType
{
    Default,
    Woodcutter,
    Mine,
    Shaft,
    Cops,
    Scorpions,
    Beetles,
}
