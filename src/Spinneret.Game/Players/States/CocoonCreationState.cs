namespace Spinneret.Game.Players.States;

/// <summary>Wraps a body. With a full stack the finished cocoon waits, and so does the spider, unless a plate asks for work.</summary>
public sealed class CocoonCreationState(Player player) : PlayerState<Human>(player)
{
    private bool _vibrated;

    private float CreationTime =>
        Model.GetParameterValue(PlayerUpgrade.Parameter.Cocooning_time) / 10f
        * (Game.QuestManager.IDPair <= QuestGates.FirstCocoon ? 0.5f : 1);

    /// <summary>
    /// The cocoon is made and has no room to go. That wait never ends by itself, so the spider takes the work of a plate
    /// it stands on as if it were idle, and comes back for the cocoon afterwards.
    /// </summary>
    public bool IsWaitingForRoom => Argument.Corpse is { IsLying: true, IsCocoonFilled: true } && Player.Stack.IsFull;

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
