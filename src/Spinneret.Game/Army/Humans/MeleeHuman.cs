namespace Spinneret.Game.Army.Humans;

public sealed class MeleeHuman(HumanParts parts) : Human(parts)
{
    protected override IEnumerator<Wait> AttackRoutine()
    {
        yield return Wait.For(base.AttackRoutine());
        PlaySound(SoundFxType.HumanMeleeAttack);
    }
}
