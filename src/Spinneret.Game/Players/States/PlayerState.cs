namespace Spinneret.Game.Players.States;

public abstract class PlayerState(Player player) : State
{
    /// <summary>How faint the ring of timed work is.</summary>
    protected const float RingAlpha = 0.3f;

    protected static bool HasInput => CustomJoystick.Instance.HasInput;

    protected Player Player => player;

    protected PlayerModel Model => player.Model;

    protected IHealth? FindEnemy() => Game.UnitsManager.GetNearestTarget(player.Position, Fraction.Human, Model.DetectionRadius);

    protected void PlaySound(SoundFxType type) => AudioManager.Instance.PlayFxSound(type, player.Position);

    /// <summary>Asks to fight or to walk if there is reason to, and says whether it did.</summary>
    /// <param name="inputWins">Whether the stick outranks an enemy when both hold.</param>
    protected bool CheckInterruptions(bool inputWins = false)
    {
        var enemy = FindEnemy();
        if (HasInput && (inputWins || enemy is null))
            Request<MovementState>();
        else if (enemy is not null)
            Request<AttackState>(enemy);

        return HasInput || enemy is not null;
    }
}

/// <summary>A state that is asked for with one argument. Any other list leaves the last argument in place.</summary>
public abstract class PlayerState<TArgument>(Player player) : PlayerState(player), IStateWithParams
{
    protected TArgument Argument { get; set; } = default!;

    public void SetArgs(object[] args) => Argument = args is [TArgument argument] ? argument : Argument;
}
