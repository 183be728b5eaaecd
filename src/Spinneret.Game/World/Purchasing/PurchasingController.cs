namespace Spinneret.Game.World.Purchasing;

/// <summary>The areas of one kind of building, in the order in which they are revealed.</summary>
public abstract class PurchasingController<TBuilding> : GameComponent where TBuilding : PurchaseableObject
{
    public required IReadOnlyList<PurchasingArea> Areas { get; init; }

    public int ObjectsCount => Areas.Count;

    /// <summary>Those that are bought or part paid.</summary>
    protected IEnumerable<PurchasingArea> AreasWorthSaving =>
        Areas.Where(area => !area.PurchaseableObject.IsLocked || area.PaidMeatAmount > 0 || area.PaidMutagenAmount > 0);

    public TBuilding this[int index] => (TBuilding)Areas[index].PurchaseableObject;

    public virtual void UnlockNextArea(PurchasingArea area) =>
        Areas.SkipWhile(each => each != area).ElementAtOrDefault(1)?.Site.Active = true;

    public abstract void Save(NestData nest);

    public abstract void Load(NestData nest);

    protected override void OnCreate()
    {
        for (var i = 0; i < ObjectsCount; i++)
        {
            Areas[i].Site.Active = false;
            this[i].ID = i;
        }
    }
}
