/*
 * Gives the sprites typed names, so that screens refer to a property instead of repeating a
 * string. Each sprite is created once, when the class is initialised, and its getter hands out
 * that stored value. The string also reaches the box tree: CounterStrip, TabBar and AddIconButton
 * name their boxes after Sprite.Name, so changing it renames those boxes too. Of is the one member
 * with a choice to make, and picks the picture for a currency.
 */
namespace Spinneret.Content.Screens;

/// <summary>The drawings in <c>content/icons</c>, other than the panels, buttons and bars of the kit.</summary>
public static class Icons
{
    // Resources
    public static Sprite Meat { get; } = new("meat");
    public static Sprite Mutagen { get; } = new("mutagen");
    public static Sprite Skull { get; } = new("skull");
    public static Sprite Bone { get; } = new("bone");
    /// <summary>
    /// Also what Of returns for a currency without a case of its own.
    /// </summary>
    public static Sprite BeastCoin { get; } = new("beast-coin");
    public static Sprite Potion { get; } = new("potion");
    public static Sprite Ticket { get; } = new("ticket");
    /// <summary>
    /// On video buttons, an RVToRVTicketsIconSwitcher holds the image that starts with this sprite.
    /// </summary>
    public static Sprite Video { get; } = new("video");
    public static Sprite Army { get; } = new("army");
    public static Sprite House { get; } = new("house");
    public static Sprite Cocoon { get; } = new("cocoon");
    public static Sprite EmptyNest { get; } = new("empty-nest");
    public static Sprite Egg { get; } = new("egg");

    // Parameters
    public static Sprite Health { get; } = new("health");
    public static Sprite Damage { get; } = new("damage");
    public static Sprite Speed { get; } = new("speed");
    public static Sprite Capacity { get; } = new("capacity");
    public static Sprite Regeneration { get; } = new("regeneration");
    /// <summary>
    /// Not the same drawing as Army, which CounterStrip uses.
    /// </summary>
    public static Sprite ArmySize { get; } = new("army-size");
    public static Sprite Weaving { get; } = new("weaving");

    // Quests. Those about cocoons, eggs and meat show the resource itself.
    public static Sprite QuestNest { get; } = new("quest-nest");
    public static Sprite QuestCamp { get; } = new("quest-camp");
    public static Sprite QuestTower { get; } = new("quest-tower");
    public static Sprite QuestLaboratory { get; } = new("quest-laboratory");
    public static Sprite QuestOvipositor { get; } = new("quest-ovipositor");
    public static Sprite QuestLumberjack { get; } = new("quest-lumberjack");
    public static Sprite QuestStonemason { get; } = new("quest-stonemason");
    public static Sprite QuestMiner { get; } = new("quest-miner");
    public static Sprite QuestCop { get; } = new("quest-cop");

    // Tabs
    public static Sprite TabOvipositor { get; } = new("tab-ovipositor");
    /// <summary>
    /// The tab buttons take these names, so this one's box is called tab-evolution.
    /// </summary>
    public static Sprite TabEvolution { get; } = new("tab-evolution");
    public static Sprite TabArachnarium { get; } = new("tab-arachnarium");
    public static Sprite TabUpgrades { get; } = new("tab-upgrades");
    public static Sprite TabShop { get; } = new("tab-shop");

    // General
    public static Sprite Settings { get; } = new("settings");
    public static Sprite Close { get; } = new("close");
    public static Sprite Back { get; } = new("back");
    public static Sprite ArrowLeft { get; } = new("arrow-left");
    public static Sprite ArrowRight { get; } = new("arrow-right");
    /// <summary>
    /// The quest panel draws it at 112, over the whole well and on top of an icon of 94.
    /// </summary>
    public static Sprite Check { get; } = new("check");
    /// <summary>
    /// Serves both the locked buttons and the padlock on closed tabs, so a new drawing changes
    /// both.
    /// </summary>
    public static Sprite Lock { get; } = new("lock");
    public static Sprite Alert { get; } = new("alert");
    public static Sprite Question { get; } = new("question");
    public static Sprite Sleep { get; } = new("sleep");
    public static Sprite Sound { get; } = new("sound");
    public static Sprite Vibration { get; } = new("vibration");
    public static Sprite Language { get; } = new("language");
    public static Sprite ToggleOn { get; } = new("toggle-on");
    public static Sprite ToggleOff { get; } = new("toggle-off");
    public static Sprite FlagEn { get; } = new("flag-en");
    public static Sprite FlagEs { get; } = new("flag-es");
    public static Sprite FlagDe { get; } = new("flag-de");
    public static Sprite FlagUnknown { get; } = new("flag-unknown");
    public static Sprite Hand { get; } = new("hand");
    /// <summary>
    /// Paired with Hand: WhiteHand gets the two as its down and up pictures for one image of 130,
    /// so both must suit the same square.
    /// </summary>
    public static Sprite HandDown { get; } = new("hand-down");
    public static Sprite Marker { get; } = new("marker");
    public static Sprite Zone { get; } = new("zone");
    /// <summary>
    /// The boss button starts with this picture and keeps it for CampType.Scorpions; Beetle is the
    /// one for CampType.Beetles.
    /// </summary>
    public static Sprite Scorpion { get; } = new("scorpion");
    public static Sprite Beetle { get; } = new("beetle");
    public static Sprite Raider { get; } = new("raider");
    public static Sprite Cage { get; } = new("cage");
    public static Sprite MysterySpider { get; } = new("mystery-spider");
    public static Sprite Chevron { get; } = new("chevron");
    public static Sprite GreyChevron { get; } = new("grey-chevron");
    public static Sprite Plus { get; } = new("plus");
    public static Sprite Clock { get; } = new("clock");
    public static Sprite Web { get; } = new("web");
    public static Sprite Star { get; } = new("star");
    /// <summary>
    /// Points up as drawn; the tab hints turn it by 180 to point down.
    /// </summary>
    public static Sprite ArrowUp { get; } = new("arrow-up");

    // Shop offers
    public static Sprite MeatPile { get; } = new("meat-pile");
    public static Sprite MutagenPack { get; } = new("mutagen-pack");
    public static Sprite PotionPack { get; } = new("potion-pack");
    /// <summary>
    /// The round shop button on the game screen uses it too, at 88.
    /// </summary>
    public static Sprite GiftChest { get; } = new("gift-chest");

    // White, to be tinted
    public static Sprite Glow { get; } = new("glow");
    /// <summary>
    /// The level-up screen tints it gold; colour in the drawing itself would mix with the tint.
    /// </summary>
    public static Sprite Rays { get; } = new("rays");
    public static Sprite Vignette { get; } = new("vignette");
    public static Sprite Blot1 { get; } = new("blot-1");
    public static Sprite Blot2 { get; } = new("blot-2");
    public static Sprite Blot3 { get; } = new("blot-3");
    public static Sprite FloorArrow { get; } = new("floor-arrow");

    // Illustrations
    public static Sprite Logo { get; } = new("logo");
    public static Sprite LoadingArt { get; } = new("loading-art");
    public static Sprite LevelUpSpider { get; } = new("level-up-spider");
    public static Sprite BossScorpion { get; } = new("boss-scorpion");
    public static Sprite BossBeetle { get; } = new("boss-beetle");
    public static Sprite Advert { get; } = new("advert");

    /// <summary>
    /// Meat and Mutagen are matched by name and everything else falls to BeastCoin, so the switch
    /// never throws. A currency added to the enum would show the coin until it gets a case here.
    /// </summary>
    public static Sprite Of(Currency currency) => currency switch
    {
        Currency.Meat => Meat,
        Currency.Mutagen => Mutagen,
        _ => BeastCoin,
    };
}
