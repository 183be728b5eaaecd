/*
 * Chases and strikes a target with the attack power of the spider's model, and turns from a
 * building to a human defender close by.
 */
namespace Spinneret.Game.Army.Spiders.States;

public class AttackState(Warrior spider) : ChaseAndStrikeState(spider, spider.Fight)
{
    protected override int AttackPower => spider.Model.GetAttack();

    protected override void GiveUp() => Request<IdleState>();

    /// <summary>A building can wait while a defender stands next to it.</summary>
    protected override bool TrySwitchTarget()
    {
        // Only a building is given up for another target.
        if (Target is not CampStructure structure)
            return false;

        // The building's own radius is added, so that a defender beside a wide building still
        // counts.
        var reach = Fight.AttackRadius + structure.DamageRadiusModifier;
        var defender =
            Game.UnitsManager.GetNearestTarget(spider.Position, Fraction.Human, reach, excluded: typeof(CampStructure));
        // With no defender found, the building stays the target.
        Target = defender ?? Target;
        return defender is not null;
    }
}

public sealed class RecruitAttackState(Warrior spider, int attackAnimationsCount) : AttackState(spider)
{
    protected override int AttackAnimationsCount => attackAnimationsCount;
}
