namespace Spinneret.Game.Players.States;

/// <summary>Every fourth swing is a ring of spikes in place of a bite. The count runs on from fight to fight.</summary>
public sealed class SpikesAttackState(Player player) : AttackState(player)
{
    private const int BitesPerVolley = 3;

    private int _hitCount;

    protected override void BaseAttackAnimation()
    {
        if (++_hitCount <= BitesPerVolley)
            base.BaseAttackAnimation();
    }

    protected override void DealDamage()
    {
        if (_hitCount <= BitesPerVolley || Model.Mutations.GetCurrentBranchData() is not SpikesMutation spikes)
        {
            base.DealDamage();
            return;
        }

        _hitCount = 0;
        Player.Animator.Fire(AnimatorParameters.Spikes);
        for (var i = 0; i < spikes.SpikesCount; i++)
        {
            var aim = Player.Position.GetPointInRadius(360f / spikes.SpikesCount * i, spikes.SpikesRadius);
            PoolManager.Instance.GetItem<SpikeProjectile>(PoolType.Other)?.Launch(aim, Player.Position, spikes.SpikesAttackPower);
        }
    }
}
