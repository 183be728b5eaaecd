namespace Spinneret.Game.Core.Saves;

public sealed class NestData
{
    public int CocoonsCount { get; set; }

    public OvipositorData Ovipositor { get; set; } = new();

    /// <summary>The floor havens until the ovipositor is bought, its own havens from then on.</summary>
    public EggData[] Eggs { get; set; } = [];

    public WebData[] Webs { get; set; } = [];

    public TowerData[] Towers { get; set; } = [];

    /// <summary>When a running bonus of the hole ends, as stored dates are; empty while none runs.</summary>
    public string HoleBonusEnd { get; set; } = "";
}

public sealed class OvipositorData
{
    public const int StartSlots = 3;

    public bool IsLocked { get; set; } = true;

    public int Slots { get; set; } = StartSlots;

    public int RemainedPrice { get; set; }

    /// <summary>The kinds waiting to be laid, the next first.</summary>
    public SpiderType[] BuildQueue { get; set; } = [];
}

public sealed class EggData
{
    public int Id { get; set; }

    public int RemainedPrice { get; set; }

    public bool Locked { get; set; }

    public bool Active { get; set; }

    public float Time { get; set; }

    public SpiderType Type { get; set; }
}

public sealed class WebData
{
    public int Id { get; set; }

    public bool Active { get; set; }
}

public sealed class TowerData
{
    public int Id { get; set; }

    public bool Locked { get; set; }

    public bool Active { get; set; }

    public int RemainedMeatPrice { get; set; }

    public int RemainedMutagenPrice { get; set; }
}
