/*
 * Maps each spider type to its species model and its brood, the eggs and hatchling it comes from.
 * The pair is chosen in one switch, and the public methods pick from it what they need.
 */
using Spinneret.Content.Models.Creatures;
using Spinneret.Content.Models.Creatures.Army;
using Spinneret.Content.Models.Creatures.Monsters;

namespace Spinneret.Content.Templates;

/// <summary>Which models belong to which kind of the army.</summary>
public static class SpiderLooks
{
    public static Species SpeciesOf(SpiderType type) => Of(type).Species;

    public static SpiderLook LookOf(SpiderType type)
    {
        var (species, brood) = Of(type);
        return new(species.Portrait, species.GreyPortrait, brood.Egg, brood.HatchedEgg, new());
    }

    /// <summary>
    /// Keeps the type asked for but takes the model from its brood, so the hatchling of a Knight
    /// uses Brood.Knight.
    /// </summary>
    public static ChildConfig HatchlingOf(SpiderType type) => new(type, new(), Of(type).Brood.Hatchling);

    /// <summary>
    /// Child has no arm and falls to the last one, with the warrior's brood; so would a type added
    /// without an arm.
    /// </summary>
    private static (Species Species, Brood Brood) Of(SpiderType type) => type switch
    {
        SpiderType.Warrior => (SpiderModels.Warrior, Brood.Warrior),
        SpiderType.Knight => (SpiderModels.Knight, Brood.Knight),
        SpiderType.Shooter => (SpiderModels.Shooter, Brood.Shooter),
        SpiderType.Worker => (SpiderModels.Worker, Brood.Worker),
        SpiderType.Warlord => (SpiderModels.Warlord, Brood.Warlord),
        SpiderType.ScorpionRecruit => (ScorpionModels.Recruit, Brood.ScorpionRecruit),
        SpiderType.BeetleRecruit => (BeetleModels.Recruit, Brood.BeetleRecruit),
        _ => (SpiderModels.Hatchling, Brood.Warrior),
    };
}
