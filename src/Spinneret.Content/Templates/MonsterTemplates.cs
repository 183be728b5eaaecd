/*
 * Builds scorpions and beetles, each as an ordinary one, a boss and a raider, and the pool for
 * each. Pools pairs every kind with its species, its tuned model and a delegate that constructs
 * the component. For a new monster the pool's factory builds the rig, AddParts gives it health,
 * agent, poison and rewards, and the delegate finishes it.
 */
using Spinneret.Content.Models.Creatures;
using Spinneret.Content.Models.Creatures.Monsters;
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Screens;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates;

public static class MonsterTemplates
{
    public static PoolController Pools(GameTuning tuning)
    {
        var kinds = tuning.Monsters;
        return new(
            PoolType.Monster,
            Kind<Scorpion>(ScorpionModels.Scorpion, kinds.Scorpion, (_, parts) => new(parts)),
            Kind<ScorpionBoss>(ScorpionModels.Boss, kinds.ScorpionBoss, (_, parts) => new(parts)),
            Kind<ScorpionRaider>(ScorpionModels.Raider, kinds.ScorpionRaider, (rig, parts) => new(parts, Loot(rig), Marker())),
            Kind<Beetle>(BeetleModels.Beetle, kinds.Beetle, (_, parts) => new(parts)),
            Kind<BeetleBoss>(BeetleModels.Boss, kinds.BeetleBoss, (_, parts) => new(parts)),
            Kind<BeetleRaider>(BeetleModels.Raider, kinds.BeetleRaider, (rig, parts) => new(parts, Loot(rig), Marker())));

        // The building waits inside the lambda, so each call makes a fresh rig and parts, and each
        // raider gets a stack and marker of its own.
        Pool<T> Kind<T>(Species species, MonsterModel model, Func<CreatureRig, MonsterParts, T> monster) where T : Monster => new(
            () =>
            {
                var rig = species.Build();
                var parts = AddParts(rig, model, kinds.Poison);
                return rig.Root.Add(monster(rig, parts));
            },
            0);

        static Stack Loot(CreatureRig rig) => SpiderTemplates.CarriedStack(rig);

        static IconNotify Marker() => Markers.Build(Icons.Raider);
    }

    private static MonsterParts AddParts(CreatureRig rig, MonsterModel model, PoisonTuning poison)
    {
        // Width sets both the bar and the body: 1.5 gives a bar of 135, and the same 1.5 goes to
        // UnitParts below.
        var health = new HealthHandler
        {
            MaxHealth = model.Health,
            Bar = HealthBars.Build(90 * model.Width),
            BarHeight = rig.Height + UnitParts.BarClearance,
            BlinkMaterials = [rig.Material],
            BlinkColor = UnitParts.BlinkColor,
        };
        var unit = UnitParts.AddTo(rig.Root, model.Width, health, EffectModels.Blood(UnitParts.IchorColor));
        return new(
            unit.Agent, rig.Animator, rig.Body, health, unit.Blood,
            model, rig.Root.Add(new Poison(health, poison)), Rewards.AddTo(rig.Root, model.Rewards));
    }
}
