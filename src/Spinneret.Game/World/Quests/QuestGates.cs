namespace Spinneret.Game.World.Quests;

/// <summary>The fixed places of the chain that switch features on: a gate is open from its place on, unless noted.</summary>
public static class QuestGates
{
    /// <summary>Up to here wrapping takes half the time, and exactly here bodies stay until they are wrapped.</summary>
    public static QuestPosition FirstCocoon => new(0, 1);

    public static QuestPosition Planting => new(0, 3);

    /// <summary>Progress is kept, eggs count down, webs can be woven and waves come.</summary>
    public static QuestPosition AfterTutorial => new(1, 0);

    /// <summary>Meat and the hole are restored.</summary>
    public static QuestPosition Meat => new(1, 2);

    /// <summary>Buying a haven reveals the next.</summary>
    public static QuestPosition MoreHavens => new(1, 5);

    /// <summary>The ovipositor's area is revealed at load.</summary>
    public static QuestPosition OvipositorArea => new(1, 6);

    /// <summary>Small camps come back, cages appear and the potion button stays. Exactly here, camps pay a potion.</summary>
    public static QuestPosition Camps => new(2, 0);

    public static QuestPosition Potions => new(2, 1);

    /// <summary>The ovipositor page sells for mutagen.</summary>
    public static QuestPosition MutagenOffers => new(3, 0);

    /// <summary>Mutagen is restored, the generator drops by itself and the knight can be chosen.</summary>
    public static QuestPosition Mutagen => new(3, 1);

    /// <summary>Bonus camps and laboratories come back.</summary>
    public static QuestPosition Laboratories => new(3, 2);
}
