/*
 * Uses Unit's blow unchanged and sounds it, hit or miss.
 */
namespace Spinneret.Game.Army.Humans;

public sealed class MeleeHuman(HumanParts parts) : Human(parts)
{
    protected override void OnStruck() => PlaySound(SoundFxType.HumanMeleeAttack);
}
