/*
 * Plays the death, takes experience away, then waits until `_nextState` is set, which the dialog's
 * two answers do by different routes. `Save` sets it to idle after a timed revival. `Loose`
 * shrinks the spider, moves it to where it stood when this state was built, and leaves the setting
 * to the door's opening, after which ResurrectState follows. `EndExit` clears `_nextState` and
 * `_looseExp`, since a leftover type would end the wait of the next death at once.
 */
namespace Spinneret.Game.Players.States;

/// <summary>The spider dies, loses some experience, and is either revived where it lies or sent back through the door.</summary>
public sealed class DeathState : PlayerState, IScene
{
    private const float BaseRadius = 25;
    private const float CampRadius = 50;
    private const float ClearedRadius = 20;
    private const float DropCocoonsAt = 0.5f;
    private const float ReviveSeconds = 2;
    private const float VanishSeconds = 0.3f;
    private const float DoorDelay = 1;

    private readonly Vector3 _startPoint;
    private DeathDialog? _dialog;
    private Type? _nextState;
    private int _looseExp;

    public DeathState(Player player) : base(player)
    {
        _startPoint = player.Position;
        // The event is static, so a handler left on it would outlive the player and keep this
        // state reachable.
        player.WhenDestroyed(() => Toilet.OnDoorOpened -= OpenDoor);
    }

    public override IEnumerator<Wait> Execute()
    {
        Report();
        Player.Legs.SetActiveIK(false);
        Player.Animator.Fire(AnimatorParameters.Death);
        Player.Health.ToggleHealFX(false);
        Player.DeathFX.Active = true;
        // Read before the reset, because the dialog shows both sides of the loss: with 130
        // gathered and 50 taken it is given 130 and 80.
        var gathered = Model.Experience - Model.MinLevelExperience;
        _looseExp = Model.ResetExperience();
        yield return Wait.Seconds(DropCocoonsAt);

        Player.Stack.Clear();
        PlaySound(SoundFxType.PlayerDead);
        // The time already waited is subtracted, so with a ResurrectTime of 3 the pauses are 0.5
        // and 2.5 seconds.
        yield return Wait.Seconds(Model.Tuning.ResurrectTime - DropCocoonsAt);

        _dialog = Game.DialogsManager.OpenDialog<DeathDialog>()!;
        _dialog.SetData(Model.Level, gathered, Model.LevelSpan, gathered - _looseExp);
        _dialog.OnSave += Save;
        _dialog.OnLoose += Loose;
        yield return Wait.Until(() => _nextState is not null);

        Request(_nextState!);
    }

    public override void EndExit()
    {
        Toilet.OnDoorOpened -= OpenDoor;
        StopListeningToDialog();
        Player.ResurrectFX.Active = false;
        (_nextState, _looseExp) = (null, 0);
    }

    private void Report()
    {
        var distance = Vector3.Distance(Player.Position, Game.NestMediator.Position);
        Game.AnalyticsWrapper.LevelFailed();
        // Both limits are inclusive: 25 is still "Base", 50 still "Camp", and anything beyond is
        // "Outside".
        Game.AnalyticsWrapper.CustomEvent(
            "Player_death", "Place_of_death", distance <= BaseRadius ? "Base" : distance <= CampRadius ? "Camp" : "Outside");
    }

    private void StopListeningToDialog()
    {
        _dialog?.OnSave -= Save;
        _dialog?.OnLoose -= Loose;
    }

    private void Save()
    {
        // The first answer detaches both handlers, so a second tap cannot start the other route as
        // well.
        StopListeningToDialog();
        (Player.ResurrectFX.Active, Player.DeathFX.Active) = (true, false);
        Player.Animator.Fire(AnimatorParameters.Resurrect);
        Model.ReturnExperienceAfterDeath(_looseExp);
        Tween.After(Player, ReviveSeconds, () =>
        {
            Player.Legs.SetActiveIK(true);
            Player.Health.ResetHealth();
            Player.Health.SetInvincible();
            _nextState = typeof(IdleState);
        }).Unscaled();
    }

    private void Loose()
    {
        StopListeningToDialog();
        DeathCurtain.Instance.Show(() =>
        {
            Player.DeathFX.Active = false;
            Player.Node.ScaleTo(0, VanishSeconds).Then(GoBehindDoor);
        });
    }

    private void GoBehindDoor()
    {
        Player.Legs.SetActiveIK(true);
        Player.Animator.Fire(AnimatorParameters.DeathExit);
        Player.Node.Position = _startPoint;
        Toilet.OnDoorOpened += OpenDoor;
        Game.NestMediator.Toilet.OpenDoor(DoorDelay);
        Game.UnitsManager.ClearHumans(Vector3.Zero, ClearedRadius.GetSqr(), withPreset: false);
        Model.RaiseUpdateExperience();
    }

    private void OpenDoor() => _nextState = typeof(ResurrectState);
}
