namespace Spinneret.Game.World.Purchasing;

/// <summary>A building of the nest. Its node is off until it is bought, so it may be asked things before it is created.</summary>
public abstract class PurchaseableObject : GameComponent, IPurchaseable
{
    protected const float PopSeconds = 0.3f;

    /// <summary>The place of its area in its controller's chain.</summary>
    public int ID { get; set; }

    /// <summary>Not bought yet.</summary>
    public bool IsLocked { get; private set; } = true;

    /// <summary>Bought and working.</summary>
    public bool IsActive { get; protected set; }

    public virtual void Purchase(PurchasingArea area, bool withAnimation) => IsLocked = false;

    public abstract void Disable();

    protected void ShowWithAnimation(Node body, bool withSound)
    {
        var popIn = body.PopIn(PopSeconds).Delay(PopSeconds);
        if (withSound)
            popIn.Then(() => PlaySound(SoundFxType.BuildingTower));
    }
}
