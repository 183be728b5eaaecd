/*
 * Opens a dialog at the haven and waits for a choice, which arrives through `SpiderSelect` in
 * `_selectedSpiderModel`. If the army has room, the places are booked, the spider steps aside and
 * a ring fills before the egg is spawned. Otherwise the player is offered more room and nothing is
 * booked. `_bookedFor` records what is held, so that `EndExit` can give it back when the state
 * ends before the egg is laid.
 */
namespace Spinneret.Game.Players.States;

/// <summary>Lets the player choose a kind at an empty haven, then lays its egg.</summary>
public sealed class PlantingState(Player player) : PlayerState<HavenWrapper>(player)
{
    private const float PlantingTime = 2;
    private const float StepAsideSeconds = 0.5f;
    private const float StepAsideDistance = 2;
    private ChooseSpiderDialog? _popup;
    private SpiderModel? _selectedSpiderModel;
    private SpiderModel? _bookedFor;

    public override IEnumerator<Wait> Execute()
    {
        var haven = Argument;
        _popup = Game.DialogsManager.OpenDialog<ChooseSpiderDialog>();
        _popup?.SetScreenPositionTarget(haven.Node);
        _popup?.OnSpiderSelect += SpiderSelect;
        while (_selectedSpiderModel is null)
        {
            // Only the choosing can be interrupted from here; after it the loops make no such
            // check.
            CheckInterruptions(inputWins: true);
            yield return Wait.Frame;
        }

        var model = _selectedSpiderModel;
        // An exact fit is accepted: a kind that needs 3 places is refused with 2 remaining and
        // allowed with 3.
        if (Game.ArmyController.RemainedCapacity < model.RequiredSlots)
        {
            OfferMoreRoom();
            Request<IdleState>();
            yield break;
        }

        // The places are held from the choice on, and handed to the egg only when there is one.
        Game.ArmyController.ChangeSlots(model.RequiredSlots);
        _bookedFor = model;
        Game.AnalyticsWrapper.CustomEvent("Birth_eggs", "Egg_type", "Simple_egg");
        TurnBackTo(haven.Position);
        yield return Wait.Seconds(StepAsideSeconds);

        Player.Animator.SetFlag(AnimatorParameters.Planting, true);
        Player.ActionProgress.Show(RingAlpha);
        for (var time = GameTime.Delta; time < PlantingTime; time += GameTime.Delta)
        {
            Player.ActionProgress.SetValue(time / PlantingTime);
            yield return Wait.Frame;
        }

        // Given back right before the egg is spawned, with no yield between, so no later frame
        // finds the places free without an egg.
        ReleaseBooking();
        haven.Egg.TargetSpider = model;
        haven.SpawnEgg(true);
        AudioManager.Instance.PlayFxSound(SoundFxType.SpawnEgg, haven.Position);
        VibrationController.Vibrate();
        Game.EventsManager.PlantEgg();
        Request<IdleState>();
    }

    /// <summary>The army places held for an egg that is not laid yet.</summary>
    public int BookedSlots => _bookedFor?.RequiredSlots ?? 0;

    public override void EndExit()
    {
        _popup?.OnSpiderSelect -= SpiderSelect;
        if (_popup is not null && _selectedSpiderModel is null)
            _popup.HideDialog();

        // Does nothing after a laid egg, whose booking is already cleared; otherwise it returns
        // the places.
        ReleaseBooking();
        Player.Animator.SetFlag(AnimatorParameters.Planting, false);
        Player.ActionProgress.Hide();
        (_popup, _selectedSpiderModel) = (null, null);
    }

    private static void OfferMoreRoom()
    {
        if (Game.PlayerUpgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize) is { IsMax: false })
            Game.DialogsManager.OpenDialog<BuyArmyPlaceDialog>();

        Game.ArmyController.ArmyLimitAchieved();
    }

    /// <summary>
    /// The first choice stands until `EndExit` clears it, so the model cannot change under a
    /// booking.
    /// </summary>
    private void SpiderSelect(SpiderModel model) => _selectedSpiderModel ??= model;

    private void ReleaseBooking()
    {
        // `BookedSlots` reads `_bookedFor`, so the field may be cleared only afterwards.
        if (_bookedFor is not null)
            Game.ArmyController.ChangeSlots(-BookedSlots);

        _bookedFor = null;
    }

    private void TurnBackTo(Vector3 haven)
    {
        var away = (Player.Position - haven).ResetY().Normalized();
        // A zero vector gives no way to step or look, so the spider's own forward replaces it.
        if (away == default)
            away = Player.Body.Forward;

        // With the haven at (10, 0, 0) and the spider at (11, 1, 0) the goal is (12, 1, 0): two
        // units out, at the spider's height.
        Player.Node.MoveTo((haven + away * StepAsideDistance) with { Y = Player.Position.Y }, StepAsideSeconds);
        Player.Body.RotateTo(Rotations.LookAlong(away), StepAsideSeconds);
    }
}
