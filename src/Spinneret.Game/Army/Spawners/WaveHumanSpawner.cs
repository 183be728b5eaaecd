namespace Spinneret.Game.Army.Spawners;

/// <summary>Sends wave after wave against the nest for as long as its camp stands.</summary>
public sealed class WaveHumanSpawner(IReadOnlyList<HumanConfig> configs, IReadOnlyList<int> strength, WaveTuning tuning)
    : DefenderSpawner(configs, strength)
{
    private const int LargeArmy = 10;
    private const int MusketeersFromLevel = 6;

    private Routine? _spawnRoutine;

    public override void Enable()
    {
        if (tuning.WithDefence)
            base.Enable();

        Spawn();
    }

    public override void Disable() => _spawnRoutine?.Stop();

    public override void Spawn()
    {
        if (_spawnRoutine is not { IsRunning: true })
            _spawnRoutine = Run(SpawnRoutine());
    }

    protected override void OnStart()
    {
        if (!tuning.WithDefence)
            Spawn();
    }

    private IEnumerator<Wait> SpawnRoutine()
    {
        // The budgets are fixed for the routine's life, so they must wait for the saved level and army.
        while (!Game.Initialized)
            yield return Wait.Frame;

        var interval = Game.BalanceSettings.IterationInterval;
        var budgets = tuning.Budgets(Strength, interval, Game.UnitsManager.SpidersCount > LargeArmy);
        yield return Wait.Until(() => Game.QuestManager.IDPair >= QuestGates.AfterTutorial);
        yield return Wait.Seconds(tuning.Delay);
        while (true)
        {
            for (var power = 0; power < budgets.Wave && SpawnIsValid;)
            {
                power += SpawnStep(budgets.Step);
                yield return Wait.Seconds(tuning.TimeStep);
            }

            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Returns what it spent. After a draw that is too strong for the player it only uses up its budget.</summary>
    private int SpawnStep(int budget)
    {
        var (spent, skip) = (0, false);
        while (spent < budget)
        {
            var config = Rng.Pick(Configs);
            skip |= !IsUnlocked(config) || (config.Type == HumanType.Musketeer && Game.PlayerModel.Level < MusketeersFromLevel);
            if (!skip)
                SpawnHuman(config, isPreset: false);

            spent += config.BalanceSettings.Strength;
        }

        return spent;
    }
}
