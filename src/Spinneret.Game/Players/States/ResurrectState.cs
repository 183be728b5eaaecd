/*
 * Grows the spider from nothing while it moves to the door's start point, where its health is
 * reset and the door closed, then asks for the following state.
 */
namespace Spinneret.Game.Players.States;

/// <summary>The spider grows out of the door and walks in. Its argument is the state to follow, if not idling.</summary>
public sealed class ResurrectState(Player player) : PlayerState<Type?>(player), IScene
{
    private const float GrowSeconds = 1;
    private const float WalkSeconds = 2;

    public override IEnumerator<Wait> Execute()
    {
        var (root, door) = (Player.Node, Game.NestMediator.Toilet);
        PlaySound(SoundFxType.PlayerSpawn);
        Player.Animator.Enabled = true;
        Player.Body.LocalPosition = Vector3.Zero;
        Player.Body.Face(door.StartPoint.Position);
        root.LocalScale = Vector3.Zero;
        root.ScaleTo(Model.GrowScale, GrowSeconds);
        root.MoveTo(door.StartPoint.Position, WalkSeconds).Then(() =>
        {
            Player.RigidBody.Velocity = Vector3.Zero;
            Player.Health.ResetHealth();
            door.CloseDoor();
        });

        for (var time = 0f; time <= WalkSeconds; time += GameTime.Delta)
            yield return Wait.Frame;

        // The loop and the tweens keep time separately, so whatever is left of them is completed
        // before the next state is asked for.
        root.CompleteTweens();
        Request(Argument ?? typeof(IdleState));
    }

    /// <summary>
    /// `SetArgs` keeps the last argument when none is given, so an old one would decide where a
    /// later resurrection leads.
    /// </summary>
    public override void EndExit() => Argument = null;
}
