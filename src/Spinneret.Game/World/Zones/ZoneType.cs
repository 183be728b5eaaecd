namespace Spinneret.Game.World.Zones;

/// <summary>Stored as integers, and an older save takes a zone's type from its index: keep the order.</summary>
public enum ZoneType
{
    Default,
    Woodcutter,
    Monsters,
    Shaft,
    Mine,
    Boss,
    Cops,
}
