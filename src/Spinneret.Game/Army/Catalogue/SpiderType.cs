namespace Spinneret.Game.Army.Catalogue;

/// <summary>Stored as integers: keep the order.</summary>
public enum SpiderType
{
    Child,
    Warrior,
    Knight,
    Shooter,
    Worker,
    Warlord,
    ScorpionRecruit,
    BeetleRecruit,
}
