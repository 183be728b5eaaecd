namespace Spinneret.Game.Core.Saves;

public sealed class SpiderData
{
    public const int Locked = -1;

    public Children[] Children { get; set; } = [];

    public Kind Warrior { get; set; } = new();

    public Kind Knight { get; set; } = new() { Level = Locked };

    public Kind Shooter { get; set; } = new() { Level = Locked };

    public Kind Worker { get; set; } = new() { Level = Locked };

    public Kind Warlord { get; set; } = new() { Level = Locked };

    public Kind ScorpionRecruit { get; set; } = new() { Level = Locked };

    public Kind BeetleRecruit { get; set; } = new() { Level = Locked };

    public Children? this[SpiderType type] => Array.Find(Children, entry => entry.Type == type);

    /// <summary>The hatchling has no record of its own; it shares the warrior's.</summary>
    public Kind KindOf(SpiderType type) => type switch
    {
        SpiderType.Knight => Knight,
        SpiderType.Shooter => Shooter,
        SpiderType.Worker => Worker,
        SpiderType.Warlord => Warlord,
        SpiderType.ScorpionRecruit => ScorpionRecruit,
        SpiderType.BeetleRecruit => BeetleRecruit,
        _ => Warrior,
    };

    public sealed class Kind
    {
        public int Count { get; set; }

        public int Level { get; set; }

        /// <summary>How many of <see cref="Count"/> were freed from cages.</summary>
        public int FromCage { get; set; }
    }
}

/// <summary>The hatchlings that will grow into one kind.</summary>
public sealed class Children
{
    public SpiderType Type { get; set; }

    public int Count { get; set; }
}
