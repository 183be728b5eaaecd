namespace Spinneret.Game.World.Purchasing;

/// <summary>The havens on the nest's floor. Only the first reveals another, so there is no use in more than two.</summary>
public sealed class EggsPurchasingController : PurchasingController<PurchaseableEggsHaven>
{
    public override void UnlockNextArea(PurchasingArea area)
    {
        if (area.PurchaseableObject.ID <= 0)
            base.UnlockNextArea(area);
    }

    public void TutorialUnlock() => UnlockNextArea(Areas[0]);

    /// <summary>For whoever cannot wait until the areas get round to it themselves.</summary>
    public void BuyStartAreas()
    {
        foreach (var area in Areas.Where(area => area.Tuning.StartArea))
            area.Purchase(withAnimation: false);
    }

    public override void Save(NestData nest) => nest.Eggs = [.. AreasWorthSaving.Select(Record)];

    public override void Load(NestData nest)
    {
        foreach (var entry in nest.Eggs.Where(entry => entry.Id >= 0 && entry.Id < ObjectsCount))
        {
            var area = Areas[entry.Id];
            if (!entry.Locked)
            {
                area.Purchase(withAnimation: false);
                this[entry.Id].HavenWrapper.Load(entry);
            }
            else if (this[entry.Id].IsLocked)
            {
                // The record has no room for mutagen.
                area.SetRemainder(entry.RemainedPrice, mutagen: 0);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Areas[0].Site.Active = true;
    }

    private EggData Record(PurchasingArea area)
    {
        var haven = this[area.PurchaseableObject.ID];
        var entry = haven.HavenWrapper.CastData(haven.ID);
        (entry.RemainedPrice, entry.Locked) = (area.MeatRemainder, haven.IsLocked);
        return entry;
    }
}
