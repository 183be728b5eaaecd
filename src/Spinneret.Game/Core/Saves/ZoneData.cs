namespace Spinneret.Game.Core.Saves;

/// <summary>One open zone: the standing camps of each variant, and the seconds until the next.</summary>
public sealed class ZoneData
{
    public ZoneType Type { get; set; }

    public int Id { get; set; }

    public bool Locked { get; set; }

    public int Sml { get; set; }

    public int Bonus { get; set; }

    public int Lab { get; set; }

    public float SmlTime { get; set; }

    public float BonusTime { get; set; }

    public float LabTime { get; set; }

    public bool IsUnlocked { get; set; }
}
