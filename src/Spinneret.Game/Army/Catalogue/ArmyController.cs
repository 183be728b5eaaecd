namespace Spinneret.Game.Army.Catalogue;

/// <summary>
/// The army's places: those booked by spiders, hatchlings, eggs and the queue, against the maximum. Nothing here is
/// saved; after a start each owner books again.
/// </summary>
public sealed class ArmyController(
    IReadOnlyList<GroupData> groupsData, SpiderModel childModel, SpidersPrices prices, PlayerModel player)
{
    private readonly SpiderModel[] _spidersModels = [.. groupsData.SelectMany(group => group.SpiderModels)];
    private int _additionalArmySize;

    public delegate void ArmySizeIncreased(Vector3 from, int count, bool fromWorld, bool increaseAdditionalSize);

    /// <summary>With <see cref="CounterValue"/>.</summary>
    public event Action<string>? OnArmySizeChange;

    public event Action? OnArmyLimitAchieved;

    public event ArmySizeIncreased? OnArmySizeIncrease;

    public IReadOnlyList<GroupData> GroupsData => groupsData;

    /// <summary>The adult kinds, in the order of their groups.</summary>
    public IReadOnlyList<SpiderModel> SpiderModels => _spidersModels;

    public SpiderModel ChildModel => childModel;

    public IEnumerable<SpiderModel> AllModels => _spidersModels.Prepend(childModel);

    public int BookedCapacity { get; private set; }

    public int MaxArmySize => _additionalArmySize + player.GetParameterValue(PlayerUpgrade.Parameter.ArmySize);

    /// <summary>Negative when the maximum has fallen below the bookings.</summary>
    public int RemainedCapacity => MaxArmySize - BookedCapacity;

    public string CounterValue => $"{BookedCapacity}/{MaxArmySize}";

    public void Load()
    {
        (BookedCapacity, _additionalArmySize) = (0, 0);
        SendChangeSizeEvent();
    }

    public void ChangeSlots(int count)
    {
        BookedCapacity += count;
        SendChangeSizeEvent();
    }

    public void IncreaseAdditionalArmySize(int count)
    {
        _additionalArmySize += count;
        SendChangeSizeEvent();
    }

    public void SendChangeSizeEvent() => OnArmySizeChange?.Invoke(CounterValue);

    public void ArmyLimitAchieved() => OnArmyLimitAchieved?.Invoke();

    /// <summary>Houses fly to the counter; with <paramref name="increaseAdditionalSize"/> each adds a place.</summary>
    public void ArmySizeIncrease(Vector3 from, int count, bool fromWorld, bool increaseAdditionalSize) =>
        OnArmySizeIncrease?.Invoke(from, count, fromWorld, increaseAdditionalSize);

    /// <summary>An egg or a hatchling of no particular kind becomes the first one. A kind not in the groups has none.</summary>
    public SpiderModel? GetModelByType(SpiderType type)
    {
        var model = type == SpiderType.Child ? _spidersModels[0] : Array.Find(_spidersModels, model => model.Type == type);
        if (model is null)
            Log.Error($"The army has no spider of the kind {type}.");

        return model;
    }

    public GroupData GroupOf(SpiderModel model) => groupsData.First(group => group.SpiderModels.Contains(model));

    public List<SpiderModel> GetAvailableSpiders() =>
        [.. _spidersModels.Where(model => !model.IsLocked && model.RequiredSlots <= RemainedCapacity)];

    /// <summary>Every kind but the knight is unlocked only once the ovipositor is built.</summary>
    public bool NeedsOvipositor(SpiderModel model) =>
        model is { IsLocked: true, Type: not SpiderType.Knight } && GameManager.Instance.NestMediator.Ovipositor.IsLocked;

    /// <summary>A recruit sold before its boss fell would be locked again at the next start.</summary>
    public static bool NeedsBossDefeat(SpiderModel model) =>
        model.IsLocked && GameManager.Instance.UnitsManager.IsBossDefeatedNeeded(model.Type);

    /// <summary>Whether a tap on the arachnarium buys the kind's next level, or its unlock, given the price.</summary>
    public bool IsOnSale(SpiderModel model) =>
        model.UnlockLevel <= player.Level && !model.IsMaxLevel && !NeedsOvipositor(model) && !NeedsBossDefeat(model);

    /// <summary>A locked kind counts too: its next level is the unlock. A kind sold for beast coins does not.</summary>
    public bool IsAnySpiderAvailableForUpgrade(int mutagen) => _spidersModels.Any(model =>
        IsOnSale(model) && prices.GetPrice(model.Type, model.Level, Currency.Mutagen) <= mutagen
        && prices.GetPrice(model.Type, model.Level, Currency.BeastCoin) == 0);

    public bool IsAnySpidersForUnlock() =>
        GameManager.Instance.OvipositorModel.IsOvipositorActive
        && _spidersModels.Any(model => model.IsLocked && model.Type != SpiderType.Knight && IsOnSale(model));
}
