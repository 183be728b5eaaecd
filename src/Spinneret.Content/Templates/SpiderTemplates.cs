/*
 * Builds the pools of the army's spiders, one for each type, from the looks in SpiderLooks and the
 * numbers in the army tuning. A factory builds the species' rig, fits it with the shared parts
 * (health bar, agent, hitbox, effects) and passes both to the constructor of its spider class.
 * Warlords, knights and the like need only the parts; the child, shooter and worker also take
 * points or nodes from the rig.
 */
using Spinneret.Content.Models.Creatures;
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates;

public static class SpiderTemplates
{
    private const float MarkSize = 26;

    /// <summary>Legs reach well beyond the width that attackers aim at; a crowd needs room for most of them.</summary>
    private const float LegRoom = 1.35f;

    public static PoolController Pools(GameTuning tuning)
    {
        return new(
            PoolType.Spider,
            Kind<Child>(SpiderType.Child, 2, (rig, parts) => new(parts, rig.Trunk)),
            Kind<Warrior>(SpiderType.Warrior, 4, (_, parts) => new(parts)),
            Kind<Knight>(SpiderType.Knight, 0, (_, parts) => new(parts)),
            Kind<Warlord>(SpiderType.Warlord, 0, (_, parts) => new(parts)),
            Kind<Shooter>(SpiderType.Shooter, 0, (rig, parts) => new(parts, new(rig.Muzzle))),
            Kind<Worker>(SpiderType.Worker, 0, (rig, parts) => new(parts, CarriedStack(rig), rig.CocoonPoint)),
            Kind<ScorpionRecruit>(SpiderType.ScorpionRecruit, 0, (_, parts) => new(parts)),
            Kind<BeetleRecruit>(SpiderType.BeetleRecruit, 0, (_, parts) => new(parts)));

        // The class and the SpiderType are given separately and must be kept in step, as the type
        // alone selects the model and the tuning.
        Pool<T> Kind<T>(SpiderType type, int size, Func<CreatureRig, SpiderParts, T> spider) where T : Spider => new(
            () =>
            {
                var rig = SpiderLooks.SpeciesOf(type).Build();
                var parts = AddParts(rig, tuning.Army[type]);
                return rig.Root.Add(spider(rig, parts));
            },
            size);
    }

    /// <summary>Room for one cocoon across the back.</summary>
    public static Stack CarriedStack(CreatureRig rig) =>
        rig.Root.Add(new Stack([CocoonTemplates.StackSlot(rig.StackPoint, Vectors.Up * 0.3f, new(0, 0, 90))]));

    private static SpiderParts AddParts(CreatureRig rig, SpiderTuning kind)
    {
        var bar = HealthBars.Build(70);
        var marks = bar.Box.AddBox("Level marks").Sized(MarkSize).CenteredAt(Anchor.Top, 0, MarkSize / 2);
        var isChild = kind.Type == SpiderType.Child;
        // A child gets one grey mark and no level marks; an adult gets no grey mark and one
        // chevron per level up to MaxLevel. Heal is a two-hundredth of the base health: 100 gives
        // 0.5.
        var health = new SpiderHealth(
            isChild ? null : Mark(0, Icons.GreyChevron),
            isChild ? [] : [.. Enumerable.Range(0, kind.MaxLevel).Select(level => Mark(level, Icons.Chevron))])
        {
            Bar = bar,
            KeepsMarks = true,
            BarHeight = rig.Height + UnitParts.BarClearance,
            BlinkMaterials = [rig.Material],
            BlinkColor = UnitParts.BlinkColor,
            HealFX = rig.Root.AddChild(EffectModels.Healing()),
            Heal = kind.BaseHealth / 200f,
        };
        var unit = UnitParts.AddTo(rig.Root, kind.Width, health, EffectModels.Blood(UnitParts.IchorColor));
        // Widened only after AddTo has sized the hitbox, which therefore keeps the width that
        // attackers aim at. A width of 1 gives an agent of 1.35 and a hitbox of 1.2.
        unit.Agent.Radius *= LegRoom;
        var fire = rig.Root.AddChild(EffectModels.Burning());
        return new(unit.Agent, rig.Animator, rig.Body, unit.Health, unit.Blood, unit.Hitbox, fire);

        // Marks overlap, each 0.3 of its size from the last: levels 0, 1 and 2 sit at 0, 7.8 and
        // 15.6.
        Node Mark(int level, Sprite icon) =>
            marks.AddImage(icon).Sized(MarkSize).CenteredAt(Anchor.Center, 0, level * MarkSize * 0.3f).Node;
    }
}
