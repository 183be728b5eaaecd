/*
 * Presents one spider model as a card and reports taps on its button by type; the purchase itself
 * is left to the listener. Init must come first, since the updates read Model. UpdateUnit then
 * redraws figures, level row and button from the model's current state, while the icon changes
 * only through UpdateIcon, so that Unlock can time the new icon to its animation.
 */
namespace Spinneret.Game.UI.Pages.Arachnarium;

/// <summary>The card of one kind.</summary>
public sealed class SpiderUnit : Control
{
    private const float UnlockHalfSeconds = 0.3f;

    private Color _blinkColor = Color.Black;

    public event Action<SpiderType>? OnClick;

    /// <summary>Adds its colour, to blink.</summary>
    public required Image Background { get; init; }

    public required Image IconBackground { get; init; }

    public required Image Icon { get; init; }

    public required Box Selection { get; init; }

    public required Box LockObject { get; init; }

    public required Box OvipositorNeeded { get; init; }

    public required Box BossDefeatNeeded { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label Health { get; init; }

    public required Label Attack { get; init; }

    public required Label Speed { get; init; }

    public required Copies<Image> Houses { get; init; }

    public required Copies<LevelPointer> Levels { get; init; }

    public required UnitButton BuyButton { get; init; }

    public SpiderModel Model { get; private set; } = null!;

    public bool CouldUnlock => Game.PlayerModel.Level >= Model.UnlockLevel;

    /// <summary>A tap on the button buys, if the price can be paid.</summary>
    public bool IsOnSale => Game.ArmyController.IsOnSale(Model);

    public CurrencyPrice Price => Game.SpidersPrices.NextPriceOf(Model);

    /// <summary>Where the tutorial's hand points.</summary>
    public Vector3 ButtonPosition => BuyButton.Box.WorldPoint(Anchor.Center);

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// The level comes first: below it neither badge shows, and the button's locked plate names the
    /// level instead.
    /// </summary>
    private bool NeedsOvipositor => CouldUnlock && Game.ArmyController.NeedsOvipositor(Model);

    private bool NeedsBossDefeat => CouldUnlock && ArmyController.NeedsBossDefeat(Model);

    public void Init(SpiderModel model, Color color)
    {
        Model = model;
        (IconBackground.Color, Title.Color) = (color, Color.Lerp(color, Color.White, 0.55f));
        // Half way from black to the given colour: a channel of 0.8 becomes 0.4.
        _blinkColor = Color.Lerp(Color.Black, color, 0.5f);
        Houses.Show(model.RequiredSlots);
        Title.Bind(() => model.LocalizedName);
        Description.Bind(() => model.LocalizedDescription);
    }

    public void UpdateUnit()
    {
        (Health.Text, Attack.Text, Speed.Text) = ($"{Model.GetHealth()}", $"{Model.GetAttack()}", $"{(int)Model.Speed}");
        LevelPointer.ShowRow(Levels, Model.Level, Model.IsLocked ? 0 : Model.MaxLevel);
        Selection.Active = false;

        // A badge takes the button's place.
        (OvipositorNeeded.Active, BossDefeatNeeded.Active) = (NeedsOvipositor, NeedsBossDefeat);
        BuyButton.Node.Active = !NeedsOvipositor && !NeedsBossDefeat;
        // The maximum is tested first, so no next price is asked for here when the kind is at its
        // top level.
        if (Model.IsMaxLevel)
            BuyButton.ShowMax();
        else if (CouldUnlock)
            BuyButton.ShowPrice(Price, unlocks: Model.IsLocked);
        else
            BuyButton.ShowLocked(Model.UnlockLevel);
    }

    /// <summary>A kind that is beyond the player's level stays a mystery.</summary>
    public void UpdateIcon()
    {
        // A locked kind above the player's level keeps the icon and lock it had; a locked one
        // within reach gets the grey icon and the lock, and an unlocked one its full icon.
        if (CouldUnlock || !Model.IsLocked)
            (Icon.Sprite, LockObject.Active) = (Model.IsLocked ? Model.GreyIcon : Model.Icon, Model.IsLocked);
    }

    public void Unlock()
    {
        // The icon is swapped at zero size, after 0.3 seconds, and the growth is delayed by the
        // same 0.3 so that the swap goes unseen.
        Icon.Node.ScaleTo(0, UnlockHalfSeconds).Ease(Ease.InSine).Unscaled().Then(UpdateIcon);
        Icon.Node.ScaleTo(1, UnlockHalfSeconds).Ease(Ease.OutSine).Delay(UnlockHalfSeconds).Unscaled();
    }

    public void ActivateSelection() => Selection.Active = true;

    protected override void OnCreate() => BuyButton.Button.Clicked += () =>
    {
        // Listeners run before the selection is cleared and the background blinks, and both of
        // these happen even if nothing is bought.
        OnClick?.Invoke(Model.Type);
        Selection.Active = false;
        Background.Blink(_blinkColor);
    };
}
