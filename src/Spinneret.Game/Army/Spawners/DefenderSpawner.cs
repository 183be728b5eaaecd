namespace Spinneret.Game.Army.Spawners;

/// <summary>Garrisons a camp with humans whose strength adds up to a budget.</summary>
/// <param name="strength">The budget, by player level; the last entry serves all higher levels.</param>
public class DefenderSpawner(IReadOnlyList<HumanConfig> configs, IReadOnlyList<int> strength) : HumanSpawner(configs)
{
    public int Strength => strength[Math.Min(Game.PlayerModel.Level, strength.Count - 1)];

    protected bool SpawnIsValid => Configs.Any(IsUnlocked);

    public override void Enable() => ClusterSpawn(Strength);

    protected static bool IsUnlocked(HumanConfig config) => config.BalanceSettings.UnlockLevel <= Game.PlayerModel.Level;

    /// <summary>The last human may overshoot the budget.</summary>
    protected virtual void ClusterSpawn(int iterationPower)
    {
        var unlocked = Configs.Where(IsUnlocked).ToList();
        for (var power = 0; power < iterationPower && unlocked.Count > 0;)
        {
            var config = Rng.Pick(unlocked);
            SpawnHuman(config, isPreset: true);
            power += config.BalanceSettings.Strength;
        }
    }
}
