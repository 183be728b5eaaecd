namespace Spinneret.Game.World.Purchasing;

/// <summary>The patch of ground on which a building is paid for, piece by piece.</summary>
public sealed class PurchasingArea : GameComponent
{
    public const string UnlockLevelKey = "UnlockLevel";

    private const float BodyBounceScale = 0.15f;
    private const float BodyBounceDuration = 0.1f;
    private const float SwapSeconds = 0.3f;
    private const float FlightSeconds = 4;

    public required AreaTuning Tuning { get; init; }

    public required PurchaseableObject PurchaseableObject { get; init; }

    public required Collider Trigger { get; init; }

    /// <summary>Holds both looks, and bounces at each payment.</summary>
    public required Node Body { get; init; }

    public required Node? MainState { get; init; }

    public required Node LockedState { get; init; }

    public required Label MeatText { get; init; }

    public Label? MutagenText { get; init; }

    public required Label LockedText { get; init; }

    public int PaidMeatAmount { get; private set; }

    public int PaidMutagenAmount { get; private set; }

    /// <summary>On sale, which is not yet bought: for that see <see cref="IsPurchased"/>.</summary>
    public bool IsUnlocked { get; private set; }

    public int UnlockLevel => Tuning.UnlockLevel;

    public int MeatRemainder => Tuning.MeatPrice - PaidMeatAmount;

    public int MutagenRemainder => Tuning.MutagenPrice - PaidMutagenAmount;

    public bool WithMutagen => Tuning.MutagenPrice > 0;

    public bool IsPurchased => MeatRemainder <= 0 && MutagenRemainder <= 0;

    /// <summary>Holds the area and its building; a controller shows and hides the two together.</summary>
    public Node Site => Node.Parent!;

    private bool IsBuilt => !PurchaseableObject.IsLocked;

    public void PayMeat(int sum) => SetRemainder(MeatRemainder - sum, MutagenRemainder);

    public void PayMutagen(int sum) => SetRemainder(MeatRemainder, MutagenRemainder - sum);

    /// <summary>A saved remainder may date from other prices, so it is held between nothing and the whole price.</summary>
    public void SetRemainder(int meat, int mutagen)
    {
        PaidMeatAmount = Tuning.MeatPrice - Math.Clamp(meat, 0, Tuning.MeatPrice);
        PaidMutagenAmount = Tuning.MutagenPrice - Math.Clamp(mutagen, 0, Tuning.MutagenPrice);
        if (IsPurchased)
            Purchase(withAnimation: true);

        UpdateLabels();
        Body.Bounce(Vector3.One, BodyBounceScale, BodyBounceDuration);
    }

    /// <summary>Builds once: a start area is asked to both by its own start and by the save, in either order.</summary>
    public void Purchase(bool withAnimation)
    {
        if (IsBuilt)
            return;

        (PaidMeatAmount, PaidMutagenAmount) = (Tuning.MeatPrice, Tuning.MutagenPrice);
        Site.Active = true;
        PurchaseableObject.Node.Active = true;
        Trigger.Enabled = false;
        PurchaseableObject.Purchase(this, withAnimation);
        if (!withAnimation)
        {
            // Only loading buys silently, and a save now would record a nest that is half restored.
            Node.Active = false;
            return;
        }

        Node.PopOut(SwapSeconds);
        Game.EventsManager.RaiseActionWithParam(PurchaseableObject);
        Game.Save(forceSave: true);
    }

    public void Unlock()
    {
        if (IsUnlocked || Game.PlayerModel.Level < UnlockLevel)
            return;

        IsUnlocked = true;
        if (IsBuilt)
            return;

        SwapLooks();
        if (Tuning.AutoBuyOnLevelReached)
            SetRemainder(0, 0);

        if (Tuning.ShowByFlyTutorialCamera)
            Game.QuestManager.Tutorial.EnableTutorialCamera(PurchaseableObject.Node, FlightSeconds);
    }

    protected override void OnStart()
    {
        GameManager.OnLevelUpAnimationEnded += Unlock;
        WhenDestroyed(() => GameManager.OnLevelUpAnimationEnded -= Unlock);
        Run(Open());
    }

    private IEnumerator<Wait> Open()
    {
        while (!Game.QuestManager.IsQuestslineInitalized)
            yield return Wait.Frame;

        UpdateLabels();
        PurchaseableObject.Node.Active = IsBuilt;
        if (Tuning.StartArea)
            Purchase(withAnimation: false);

        LockedText.Bind(() => Texts.Format(UnlockLevelKey, UnlockLevel));
        Unlock();
    }

    private void SwapLooks()
    {
        if (MainState is null)
            Log.Info(Node.Name);

        MainState?.PopIn(SwapSeconds, Ease.OutSine).Delay(SwapSeconds);
        if (UnlockLevel == 0)
            LockedState.Active = false;
        else
            LockedState.PopOut(SwapSeconds, Ease.InSine);
    }

    private void UpdateLabels()
    {
        MeatText.Text = $"{MeatRemainder}";
        if (WithMutagen)
            MutagenText?.Text = $"{MutagenRemainder}";
    }
}
