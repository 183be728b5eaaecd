namespace Spinneret.Game.Players.States;

/// <summary>Wraps a body. With a full stack the finished cocoon waits, and so does the spider, unless there is a plate to pay.</summary>
public sealed class CocoonCreationState(Player player) : PlayerState<Human>(player)
{
    private bool _vibrated;

    private float CreationTime =>
        Model.GetParameterValue(PlayerUpgrade.Parameter.Cocooning_time) / 10f
        * (Game.QuestManager.IDPair <= QuestGates.FirstCocoon ? 0.5f : 1);

    public override IEnumerator<Wait> Execute()
    {
        var (body, serial) = (Argument.Corpse, Argument.Corpse.Serial);
        Action onWrapping = OnWrapping;
        Player.Legs.SetActiveIK(false);
        Player.Animator.SetFlag(AnimatorParameters.Weaving, true);

        // The body is gone when its cocoon goes onto a stack, ours or a worker's, or when it sinks away.
        while (body.IsLying && body.Serial == serial)
        {
            // A spider that only passes by leaves the body where it lies.
            if (!CheckInterruptions())
                body.RotateToSpider(Player.Body, Player.CocoonPoint.Position, Player.Stack, CreationTime, onWrapping);

            if (body.IsCocoonFilled)
                Player.Animator.SetFlag(AnimatorParameters.Weaving, false);

            // A wait for room never ends by itself; on a plate that the spider can now pay for, it would hold the
            // purchase off for as long as the player stands there. Idling, the spider pays and leaves the body be.
            if (body.IsCocoonFilled && Player.Stack.IsFull && Player.IsOnPurchasingArea)
                Request<IdleState>();

            yield return Wait.Frame;
        }

        Request<IdleState>();
    }

    public override void EndExit()
    {
        Player.Legs.SetActiveIK(true);
        Player.Animator.SetFlag(AnimatorParameters.Weaving, false);
        Game.UIManager.HideFullText();
        _vibrated = false;
    }

    private void OnWrapping()
    {
        if (!_vibrated)
        {
            _vibrated = true;
            VibrationController.Vibrate();
            PlaySound(SoundFxType.PlayerWrap);
        }

        if (Player.Stack.IsFull)
            Game.UIManager.ShowFullText(Player.Body);
    }
}
