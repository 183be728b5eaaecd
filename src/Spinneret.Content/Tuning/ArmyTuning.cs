/*
 * Holds the tuning of each spider kind and the groups they are sorted into, with the rules both
 * must meet. Check covers the army by itself, while CheckPrices compares it with the separately
 * stored prices.
 */
namespace Spinneret.Content.Tuning;

public sealed record ArmyTuning(SpiderTuning[] Kinds, GroupTuning[] Groups)
{
    public IEnumerable<SpiderTuning> Adults => Kinds.Where(kind => kind.Type != SpiderType.Child);

    /// <summary>
    /// First throws when a type is missing; the check of "kinds" against the whole enum is what
    /// lets callers index freely.
    /// </summary>
    public SpiderTuning this[SpiderType type] => Kinds.First(kind => kind.Type == type);

    public static void Check(ArmyTuning army, TuningCheck check)
    {
        check.OneEach(army.Kinds.Select(kind => kind.Type), Enum.GetValues<SpiderType>(), "kinds");
        // The groups' kinds are flattened first, so an adult may appear in one group only, and the
        // hatchling in none.
        check.OneEach(army.Groups.SelectMany(group => group.Kinds), army.Adults.Select(kind => kind.Type), "groups");
        foreach (var (index, kind) in army.Kinds.Index())
        {
            var (field, isChild) = ($"kinds[{index}]", kind.Type == SpiderType.Child);
            check.That(isChild == (kind.RequiredSlots == 0), $"{field}.requiredSlots", "is 0 for the hatchling and for no other");
            // "is" binds tighter than "==", so this compares isChild with (kind.Fight is null).
            check.That(isChild == kind.Fight is null, $"{field}.fight", "is missing for the hatchling and for no other");
            check.Text($"{field}.type", SpiderModel.NameKey(kind.Type));
            if (!isChild)
                check.Text($"{field}.type", SpiderModel.DescriptionKey(kind.Type));
        }

        foreach (var (index, group) in army.Groups.Index())
            check.Text($"groups[{index}].type", GroupData.NameKey(group.Type));
    }

    /// <summary>A level without a price would be given away.</summary>
    public void CheckPrices(PricesModel prices, TuningCheck check)
    {
        // With a MaxLevel of 3, most kinds need prices for levels 0 to 3, but the warrior only for
        // 1 to 3.
        var wanted = Adults.SelectMany(kind =>
            Enumerable.Range(0, kind.MaxLevel + 1).Skip(kind.Type == SpiderType.Warrior ? 1 : 0)
                .Select(level => (kind.Type, level)));
        check.OneEach(prices.Entries().Select(entry => (entry.Type, entry.Level)), wanted, "SpiderTypes");
    }
}
