using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Army.Spawners;

/// <param name="PowerMultiplier">A wave's budget, as a multiple of the garrison's.</param>
/// <param name="TimeStep">Seconds between the groups of one wave.</param>
/// <param name="Delay">Seconds before the first wave.</param>
public sealed record WaveTuning(float PowerMultiplier, [Range(0.1, 3600)] float TimeStep, float Delay, bool WithDefence = true)
{
    /// <summary>What a wave and each of its steps may spend.</summary>
    public (int Wave, int Step) Budgets(int strength, float iterationInterval, bool isArmyLarge)
    {
        var wave = (int)(strength * PowerMultiplier * (isArmyLarge ? 2 : 1));
        return (wave, (int)(wave / iterationInterval * TimeStep));
    }
}
