using Spinneret.Game.Players.States;

namespace Spinneret.Game.Players;

/// <summary>What the spider is doing. Work begins only from idling, or from waiting by a cocoon; scenes cut in on anything but each other.</summary>
public sealed class PlayerStateMachine : StateMachine
{
    private readonly AttackState[] _attackStates;
    private readonly List<StateBeginExitEventArgs> _waitingScenes = [];
    private readonly PlayerHealth _health;

    public PlayerStateMachine(Player player)
    {
        _health = player.Health;
        _attackStates =
            [new(player), new PoisonAttackState(player), new SpikesAttackState(player), new PoisonAttackAfterLevelState(player)];
        Add(new IdleState(player));
        Add(new MovementState(player));
        Add(new PlantingState(player));
        Add(new CocoonCreationState(player));
        Add(new PurchasingState(player));
        Add(new BuildingWebState(player));
        Add(new LongActionState(player));
        Add(new MutationState(player));
        Add(new LevelUpState(player));
        Add(new DeathState(player));
        Add(new ResurrectState(player));
        InitAttackState(0);
        State = new InitState(player);
    }

    public void InitAttackState(int currentBranchId) => Add(_attackStates[currentBranchId]);

    /// <summary>Whether a plate's work may begin now.</summary>
    public bool TakesWork => State is IdleState or CocoonCreationState { IsWaitingForRoom: true };

    public void ToPlantingState(HavenWrapper haven) => RequestWork<PlantingState>(haven);

    public void ToPurchasingState(PurchasingArea area) => RequestWork<PurchasingState>(area);

    public void ToBuildingWebState(FillingZone fillingZone) => RequestWork<BuildingWebState>(fillingZone);

    public void ToLongActionState(float actionTime, Action action) => RequestWork<LongActionState>(actionTime, action);

    /// <summary>Goes ahead of the scenes that wait: they are for a living spider.</summary>
    public void ToDeathState() => _waitingScenes.Insert(0, new(typeof(DeathState), []));

    public void ToLevelUpState() => _waitingScenes.Add(new(typeof(LevelUpState), []));

    /// <summary>After a change of branch.</summary>
    public void ToMutationState(int branchId)
    {
        InitAttackState(branchId);
        _waitingScenes.Add(new(typeof(MutationState), [false]));
    }

    /// <summary>After a branch has gained a level.</summary>
    public void ToMutationState() => _waitingScenes.Add(new(typeof(MutationState), [true]));

    // One kill drops both skulls and bones, so scenes are often due together. A pause counts as part of the scene
    // before: the level-up screen is still closing in it, or the evolution page is open.
    protected override void AfterStep()
    {
        if (_waitingScenes.Count == 0 || State is IScene || GameManager.Instance.GamePaused)
            return;

        // A death that waited behind a scene is void if the spider was made whole in it: one death, entered dead.
        var next = _waitingScenes.Shift();
        if (next.NextState != typeof(DeathState) || _health.IsDead)
            HandleStateBeginExit(this, next);
    }

    // Asked at every physics step in a zone, so the list is only made for a request that is taken.
    private void RequestWork<TState>(params ReadOnlySpan<object> args) where TState : IState
    {
        if (TakesWork)
            Request<TState>([.. args]);
    }
}
