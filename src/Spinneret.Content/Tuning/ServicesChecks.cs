/*
 * Checks the tables for ads, cages and the shop. Ads, Cages and Shop each look at their own table
 * and do not depend on one another; Shop hands each product on to Product, which tests its name
 * and rewards. The first broken rule throws through the TuningCheck and ends the pass.
 */
using Spinneret.Game.World.Cages;

namespace Spinneret.Content.Tuning;

internal static class ServicesChecks
{
    private static readonly RewardAdType[] s_iconReasons =
    [
        RewardAdType.MeatIcon, RewardAdType.MutagenIcon, RewardAdType.ExperienceIcon,
        RewardAdType.HealPotionIcon, RewardAdType.BonesIcon,
    ];

    public static void Ads(AdsTuning ads, TuningCheck check)
    {
        var placed = ads.PlacementNames.Where(entry => entry.Value != "").Select(entry => entry.Key);
        check.OneEach(placed, Enum.GetValues<RewardAdType>(), "placementNames");
        check.That(ads.AdClickDuration > 0, "adClickDuration", "must be above 0");
        foreach (var (i, offer) in ads.RewardsAdData.Index())
            check.That(s_iconReasons.Contains(offer.RewardAdType), $"rewardsAdData[{i}].rewardAdType", "is not the icon's");
    }

    public static void Cages(CagesTuning cages, TuningCheck check)
    {
        check.OneEach(cages.Kinds, [], "kinds");
        // Compares enumeration values, so it rests on the order in which SpiderType declares its
        // members: those from Warrior to Warlord pass.
        check.That(cages.Kinds.All(kind => kind is >= SpiderType.Warrior and <= SpiderType.Warlord), "kinds",
            "must be adult spiders");
        check.That(cages.ButtonShowDistance <= cages.TimerShowDistance, "buttonShowDistance",
            "must not exceed timerShowDistance");
    }

    public static void Shop(ShopTuning shop, TuningCheck check)
    {
        Colours(shop.DisabledColours, "disabledColours");
        // Ids are compared across all sections together, so two sections cannot share one either.
        check.OneEach(shop.Sections.SelectMany(section => section.Products).Select(product => product.Id), [], "sections");
        foreach (var (i, section) in shop.Sections.Index())
        {
            Colours(section.Colours, $"sections[{i}].colours");
            foreach (var (j, product) in section.Products.Index())
            {
                var field = $"sections[{i}].products[{j}]";
                // A product without colours of its own takes its section's, and the name that
                // results must exist.
                Colours(product.Colours ?? section.Colours, $"{field}.colours");
                // A product whose reward count is not exactly 1 passes only as the sole product of
                // its section.
                check.That(product.Rewards.Length == 1 || section.Products.Length == 1, field,
                    "a bundle needs a section to itself");
                Product(product, field, check);
            }
        }

        void Colours(string name, string field) =>
            check.That(shop.Colours.ContainsKey(name), field, $"there are no colours \"{name}\"");
    }

    private static void Product(ProductTuning product, string field, TuningCheck check)
    {
        check.Text($"{field}.name", ProductData.NameKey(product.Name));
        foreach (var (i, reward) in product.Rewards.Index())
        {
            // Exactly one of the two must be given. A missing or an empty byLevel counts as not
            // given, so amount 0 with an empty table is refused, and so is amount 50 with a filled
            // one.
            check.That(reward.Amount > 0 != reward.ByLevel is [_, ..], $"{field}.rewards[{i}]", "needs either amount or byLevel");
            // Also refuses a level listed twice; without a table the list is empty and passes.
            check.Ascending([.. (reward.ByLevel ?? []).Select(row => row.Level)], $"{field}.rewards[{i}].byLevel");
        }
    }
}
