namespace Spinneret.Game.Players.States;

public sealed class MovementState(Player player) : PlayerState(player)
{
    /// <summary>The camera looks 30 degrees round, and the stick's up must be the screen's.</summary>
    public static Quaternion CameraRotationFix { get; } = Rotations.FromAngles(0, 30, 0);

    private readonly Detour _detour = new();

    public override IEnumerator<Wait> Execute()
    {
        _detour.Reset();
        while (HasInput)
        {
            var stick = CustomJoystick.Instance.DirectionXZ.Rotated(CameraRotationFix);
            var push = _detour.Steer(Player.Position, stick, Player.RigidBody.Velocity);
            var turn = Scalar.Clamp01(GameTime.PhysicsStep * Model.Tuning.RotationSpeed);
            Player.Body.Rotation = Quaternion.Slerp(Player.Body.Rotation, Rotations.LookAlong(push), turn);
            Player.RigidBody.AddImpulse(push * Model.GetParameterValue(PlayerUpgrade.Parameter.Speed) * GameTime.PhysicsStep);
            PlaySound(SoundFxType.PlayerMove);
            yield return Wait.PhysicsStep;
        }

        Request<IdleState>();
    }

    /// <summary>The spider stops dead, also when a scene cuts in.</summary>
    public override void EndExit() => Player.RigidBody.Velocity = Vector3.Zero;
}
