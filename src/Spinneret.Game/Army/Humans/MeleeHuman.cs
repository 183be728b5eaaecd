namespace Spinneret.Game.Army.Humans;

public sealed class MeleeHuman : Human
{
    protected override IEnumerator<Wait> AttackRoutine()
    {
        yield return Wait.For(base.AttackRoutine());
        PlaySound(SoundFxType.HumanMeleeAttack);
    }
}
