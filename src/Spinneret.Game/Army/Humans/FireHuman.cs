namespace Spinneret.Game.Army.Humans;

/// <summary>Sets what can burn on fire at the start of its swing.</summary>
public sealed class FireHuman(HumanParts parts, Node fire, Node fireReflectionPlane) : Human(parts)
{
    public override void Death()
    {
        base.Death();
        ToggleFire(false);
    }

    protected override void OnEnable() => ToggleFire(true);

    protected override void OnSwing() => (Target as IBurnable)?.Burning();

    protected override void OnStruck() => PlaySound(SoundFxType.HumanFireAttack);

    private void ToggleFire(bool burns) => fire.Active = fireReflectionPlane.Active = burns;
}
