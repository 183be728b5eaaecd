/*
 * Works out what the nest needs from the current quest, the stock of meat and the state of its
 * buildings. The Planner asks these methods for errands; null means that there is nothing of that
 * kind to do. They only read the game's state, so asking twice changes nothing.
 */
namespace Spinneret.Playtest.Bots;

/// <summary>What there is to do at home.</summary>
public static class NestChores
{
    private const int CocoonsInReserve = 2;

    private static GameManager Game => GameManager.Instance;

    private static NestMediator Nest => Game.NestMediator;

    private static QuestType? Quest => Game.QuestManager.CurrentQuest?.Type;

    /// <summary>Hatchlings that wait for a cocoon, less the cocoons that wait for them.</summary>
    public static int CocoonsShort =>
        Game.UnitsManager.SpidersController.Units.OfType<Child>().Count() + Game.UnitsManager.EggsController.UnitsCount
        - Nest.Barn.Points.Count(point => point.WithCocoon);

    /// <summary>The meat to keep for the building or the army place that the quest needs.</summary>
    public static int SavingsGoal() => Quest switch
    {
        QuestType.BuildNest => Nest.EggsController.Areas[1].MeatRemainder,
        QuestType.BuildTower => Nest.TowersController.Areas[0].MeatRemainder,
        QuestType.BuildOvipositor => Nest.Ovipositor.Area.MeatRemainder,
        _ => 0,
    };

    public static Errand Deliver()
    {
        // With no shortage the barn still gets cocoons until two are spare (0 + 2 > 0). While the
        // quest fills the hole or meat is being saved, it takes a shortage of at least two (2 - 1
        // > 0).
        var isBarnWanted = Quest == QuestType.FillBarn
            || (CocoonsShort + (Quest == QuestType.FillHole || SavingsGoal() > 0 ? -1 : CocoonsInReserve) > 0
                && !Nest.Barn.IsFull);
        // With no hole to be seen the barn is the place to go even when full, unless the quest is
        // to fill the hole.
        return isBarnWanted || (!Nest.IsHoleVisible && Quest != QuestType.FillHole)
            ? new("fill the barn", Nest.Barn.Position, 1.5f)
            : new("feed the hole", Nest.Hole.Position, 0.8f);
    }

    public static Errand? Build()
    {
        // The order matters: the first area that passes the test below is the one built.
        PurchasingArea[] areas = [Nest.Ovipositor.Area, .. Nest.EggsController.Areas, .. Nest.TowersController.Areas];
        // Other purchases must leave the savings whole. With a goal of 50, the area that costs 50
        // needs 50 meat, but one that costs 30 needs 80.
        return areas.FirstOrDefault(area => area is { IsLive: true, IsPurchased: false } && Game.Player.CouldBeBuilt(area)
            && Game.Meat >= area.MeatRemainder + (area.MeatRemainder == SavingsGoal() ? 0 : SavingsGoal())) is { } wanted
            ? new("build", wanted.Position)
            : null;
    }

    /// <summary>
    /// From the planting gate until the tutorial is over, eggs are planted only while the quest
    /// asks for it. The army must have room, and the haven must be unlocked and not in use.
    /// </summary>
    public static Errand? Plant() =>
        Game.QuestManager.IDPair >= QuestGates.Planting && Game.ArmyController.RemainedCapacity > 0
        && (Game.QuestManager.IDPair >= QuestGates.AfterTutorial || Quest == QuestType.PlantEgg)
        && Nest.EggsController.Areas.Select(area => area.PurchaseableObject).OfType<PurchaseableEggsHaven>()
            .FirstOrDefault(haven => haven is { IsLive: true, IsLocked: false, HavenWrapper.IsActive: false }) is { } free
            ? new("plant", free.Position)
            : null;

    public static Errand? Mend()
    {
        // An unlocked tower that is not active counts as crashed. Areas without an object fail the
        // pattern and are passed over.
        var crashed = Nest.TowersController.Areas.Select(area => area.PurchaseableObject)
            .FirstOrDefault(tower => tower is { IsLocked: false, IsActive: false });
        if (crashed is not null)
            return new("repair", crashed.Position, 2.4f);

        // The web comes after the towers, and is not looked at before the quests reach the camps.
        return Game.QuestManager.IDPair >= QuestGates.Camps && Nest.WebController.Webs[0] is { IsActive: false } web
            ? new("weave", web.FillingZone.Position)
            : null;
    }
}
