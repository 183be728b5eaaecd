namespace Spinneret.Game.Core.Saves;

// The shape of these classes is the stored form: keep the names and the order of their properties.

/// <summary>All of a player's progress. Each owner fills and reads its own record.</summary>
public sealed class SaveData
{
    public string Version { get; set; } = "";

    public QuestData Quest { get; set; } = new();

    public TimeData Time { get; set; } = new();

    public CurrencyData Currency { get; set; } = new();

    public PotionsData Potions { get; set; } = new();

    public SpiderData Spiders { get; set; } = new();

    public PlayerData Player { get; set; } = new();

    public ZoneData[] Zones { get; set; } = [];

    public NestData Nest { get; set; } = new();

    public StatisticsData Statistics { get; set; } = new();

    public bool IsRateDialogShown { get; set; }

    public SerializableDictionaryBase<SpiderType, bool> RecruitsData { get; set; } = [];

    public CampType CurrentCampsType { get; set; }

    public PickupData[] Pickups { get; set; } = [];
}

public sealed class QuestData
{
    public int BlockID { get; set; }

    public int QuestID { get; set; }

    public int Progress { get; set; }
}

public sealed class CurrencyData
{
    public int Meat { get; set; }

    public int Mutagen { get; set; }

    public int SkipitsRVTickets { get; set; }

    public int BeastCoins { get; set; }
}

public sealed class PotionsData
{
    public int Heal { get; set; }
}
