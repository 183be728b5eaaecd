namespace Spinneret.Game.World.Ovipositors;

/// <summary>The building that lays eggs by itself. Once bought, its havens replace those on the floor.</summary>
public sealed class Ovipositor : PurchaseableObject
{
    private const float RiseSeconds = 4;
    private const float StepAsideSeconds = 0.5f;

    public required OvipositorAnimator Animator { get; init; }

    public required Node OvipositorHavensContainer { get; init; }

    public required IReadOnlyList<OvipositorHaven> OvipositorHavens
    {
        get;
        init
        {
            field = value;
            for (var i = 0; i < value.Count; i++)
                value[i].SetID(i);
        }
    }

    public required EggsPurchasingController EggsController { get; init; }

    /// <summary>From its middle: a spider that stands nearer as it rises steps out to this distance, towards the camera.</summary>
    public required float Clearance { get; init; }

    /// <summary>Its own area, which is built after it.</summary>
    public PurchasingArea Area { get; set; } = null!;

    /// <summary>Bought, and out of the ground.</summary>
    public bool Interactable { get; private set; }

    public float OpenTime => Model.Tuning.OpenTime;

    public float PlantingDuration => Animator.PlantingDuration;

    private static OvipositorModel Model => Game.OvipositorModel;

    public override void Purchase(PurchasingArea area, bool withAnimation)
    {
        base.Purchase(area, withAnimation);
        ChangeHavens();
        Animator.Purchasing(withAnimation);
        if (!withAnimation)
        {
            Game.ArmyController.IncreaseAdditionalArmySize(Model.Tuning.AdditionalArmySize);
            Interactable = true;
            return;
        }

        Tween.After(this, RiseSeconds, () =>
        {
            SendArmyPlaces(Position, Model.Tuning.AdditionalArmySize, fromWorld: true);
            Interactable = true;
        });
        Model.ShowButton();
        ShowWithAnimation(Node, withSound: true);
        StepPlayerAside();
    }

    public override void Disable()
    {
        // Nothing can put it out of action.
    }

    /// <summary>The first haven that is owned and free.</summary>
    public OvipositorHaven? GetHaven() =>
        OvipositorHavens.FirstOrDefault(haven => !haven.IsLocked && !haven.HavenWrapper.IsActive);

    public void SpiderSelect(SpiderModel kind, HavenWrapper haven, Action onStartGrowing)
    {
        if (Animator.IsInPlanting)
            return;

        Animator.PlantingAnimation(haven.Position.X, haven.Position.Z, () =>
        {
            haven.Egg.TargetSpider = kind;
            haven.SpawnEgg(occupyPlaceInArmy: false);
            // Only now, or the listener would be handed the spent health of the haven's last egg.
            onStartGrowing();
            Game.EventsManager.PlantEgg();
        });
    }

    /// <param name="position">The point of the interface from which the new army place flies.</param>
    public void BuyHaven(int id, Vector3 position)
    {
        if (TryUnlockHaven(id))
            SendArmyPlaces(position, Model.Tuning.AdditionalArmySizeForNest, fromWorld: false);
    }

    public void Save(NestData nest)
    {
        (nest.Ovipositor.IsLocked, nest.Ovipositor.Slots) = (IsLocked, Model.ActiveSlotsCount);
        nest.Ovipositor.RemainedPrice = Area.MeatRemainder;
        nest.Ovipositor.BuildQueue = [.. Model.KindUnderWay is { } laying ? [laying] : (SpiderType[])[], .. Model.BuildQueue];
        if (IsLocked)
            EggsController.Save(nest);
        else
            nest.Eggs = [.. OvipositorHavens.Where(each => !each.IsLocked).Select(each => each.HavenWrapper.CastData(each.ID))];
    }

    public void Load(NestData nest)
    {
        var saved = nest.Ovipositor;
        Model.Init(!saved.IsLocked);
        Model.ActiveSlotsCount = saved.Slots;
        EggsController.BuyStartAreas();
        if (saved.IsLocked)
        {
            EggsController.Load(nest);
            // The last piece of meat buys it, so a remainder of 0 on a locked one was never written.
            if (saved.RemainedPrice > 0)
                Area.SetRemainder(saved.RemainedPrice, mutagen: 0);

            return;
        }

        Area.Purchase(withAnimation: false);
        foreach (var entry in nest.Eggs.Where(entry => !entry.Locked))
        {
            if (TryUnlockHaven(entry.Id))
                Game.ArmyController.IncreaseAdditionalArmySize(Model.Tuning.AdditionalArmySizeForNest);

            OvipositorHavens.ElementAtOrDefault(entry.Id)?.HavenWrapper.Load(entry);
        }

        Requeue(saved.BuildQueue);
    }

    // The queue books its kinds' places again, as the page did; a kind that no longer fits is left out.
    private void Requeue(IEnumerable<SpiderType> kinds)
    {
        var army = Game.ArmyController;
        foreach (var kind in kinds)
        {
            if (army.SpiderModels.FirstOrDefault(each => each.Type == kind) is not { IsLocked: false } model
                || model.RequiredSlots > army.RemainedCapacity || !Model.CouldAddToBuildQueue)
                continue;

            army.ChangeSlots(model.RequiredSlots);
            Model.AddToBuildQueue(kind);
        }
    }

    // The spider paid standing on the spot, and would be pushed out behind the body, or onto a haven beside it.
    private void StepPlayerAside()
    {
        var player = Game.Player.Node;
        var (fromMiddle, toCamera) = (player.Position - Position, Game.UIManager.MainCamera.Position - Position);
        if (fromMiddle.ResetY().Length() >= Clearance || toCamera.ResetY() == Vector3.Zero)
            return;

        player.MoveTo(Position + toCamera.ResetY().Normalized() * Clearance, StepAsideSeconds);
    }

    private static void SendArmyPlaces(Vector3 from, int count, bool fromWorld) =>
        Game.ArmyController.ArmySizeIncrease(from, count, fromWorld, increaseAdditionalSize: true);

    private bool TryUnlockHaven(int id)
    {
        if (OvipositorHavens.ElementAtOrDefault(id) is not { IsLocked: true } haven)
            return false;

        haven.Unlock();
        return true;
    }

    // An inherited haven brings no army place: the floor haven did, when it was bought.
    private void ChangeHavens()
    {
        OvipositorHavensContainer.Active = true;
        foreach (var haven in OvipositorHavens)
        {
            haven.Node.Active = false;
            if (haven.ID >= EggsController.ObjectsCount || EggsController[haven.ID].IsLocked)
                continue;

            haven.Unlock();
            haven.HavenWrapper.TakeEggFrom(EggsController[haven.ID].HavenWrapper);
        }

        EggsController.Node.Active = false;
    }
}
