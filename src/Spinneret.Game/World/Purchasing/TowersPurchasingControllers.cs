/*
 * Works out which tower sites are visible from what is bought and the player's level, and turns
 * paid or part-paid areas into save records and back. ShowAreas recomputes all sites from scratch,
 * so level-ups, loading and UnlockNextArea can call it in any order.
 */
namespace Spinneret.Game.World.Purchasing;

/// <summary>The towers. An area appears, still locked, one level before it goes on sale.</summary>
public sealed class TowersPurchasingControllers : PurchasingController<Tower>
{
    public override void Save(NestData nest) => nest.Towers =
    [
        .. AreasWorthSaving.Select(area => new TowerData
        {
            Id = area.PurchaseableObject.ID,
            Locked = area.PurchaseableObject.IsLocked,
            Active = area.PurchaseableObject.IsActive,
            RemainedMeatPrice = area.MeatRemainder,
            RemainedMutagenPrice = area.MutagenRemainder,
        }),
    ];

    public override void Load(NestData nest)
    {
        ShowAreas();
        foreach (var entry in nest.Towers.Where(entry => entry.Id >= 0 && entry.Id < ObjectsCount))
        {
            if (entry.Locked)
            {
                // Only the unpaid part is stored; a locked record with 0 and 0 left is bought at
                // once by SetRemainder.
                Areas[entry.Id].SetRemainder(entry.RemainedMeatPrice, entry.RemainedMutagenPrice);
                continue;
            }

            Areas[entry.Id].Purchase(withAnimation: false);
            if (!entry.Active)
                this[entry.Id].Disable();
        }
    }

    /// <summary>A bought tower reveals the next one only once the player is near enough its level.</summary>
    public override void UnlockNextArea(PurchasingArea area) => ShowAreas();

    protected override void OnCreate()
    {
        base.OnCreate();
        var player = Game.PlayerModel;
        player.OnLevelUp += ShowAreas;
        WhenDestroyed(() => player.OnLevelUp -= ShowAreas);
    }

    private void ShowAreas()
    {
        for (var i = 0; i < ObjectsCount; i++)
        {
            // With UnlockLevel 5 the site appears at level 4, if the area before it is fully paid.
            var isNext = (i == 0 || Areas[i - 1].IsPurchased) && Game.PlayerModel.Level >= Areas[i].UnlockLevel - 1;
            // A bought tower stays visible even when its level or predecessor would hide it.
            Areas[i].Site.Active = isNext || !this[i].IsLocked;
        }
    }
}
