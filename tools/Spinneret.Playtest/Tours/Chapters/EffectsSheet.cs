/*
 * Groups the visual effects into plates by how they are used and how long they play before the
 * picture. Playing gives all of them the same close layout at game distance, and only the lights
 * get a ground colour of their own.
 */
using static Spinneret.Content.Models.Effects.EffectModels;

namespace Spinneret.Playtest.Tours.Chapters;

public sealed class EffectsSheet() : ModelSheet("effects")
{
    protected override IEnumerable<Plate> Plates =>
    [
        Playing("hits", 0.15f, () => Blood(), PoisonSplash, MuzzleFlash, SpikeHit, Dust, () => Debris(Color.Hex(0xd9a05b))),
        Playing("lasting", 1.3f, TorchFire, Burning, FireGlow, HealingStream, () => GroundChurn(), () => RadialHealing(2)),
        Playing("bursts", 0.25f, Explosion, Death, RewardSparkle, BuffBurst, Healing, MutationBones),
        Playing("lights", 0.45f, LevelUp, MutationLight, Resurrection, () => BonusGlow(2)) with { Ground = Color.Hex(0x705088) },
    ];

    /// <summary>
    /// Prepare switches the effect on and the plate then runs for the given seconds, so that number
    /// picks the moment of the effect that is seen.
    /// </summary>
    private static Plate Playing(string name, float seconds, params Func<Node>[] effects) =>
        new(name, effects) { Columns = 2, Distance = GameDistance, Seconds = seconds, Prepare = effect => effect.Active = true };
}
