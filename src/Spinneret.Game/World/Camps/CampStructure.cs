namespace Spinneret.Game.World.Camps;

/// <summary>A building that is attacked like a unit, and pays its rewards when it falls.</summary>
public class CampStructure : GameComponent, IHealth, IHuman
{
    private Camp _camp = null!;

    public required HealthHandler HealthHandler { get; init; }

    public required IReadOnlyList<ProviderSettings> Rewards { get; init; }

    /// <summary>What it loses when it falls: its hold on the ground, and any flames.</summary>
    public required Node Standing { get; init; }

    /// <summary>Must cover the ground that it blocks, or nobody can reach it.</summary>
    public float DamageRadiusModifier { get; init; } = 1;

    /// <summary>The rewards that it would pay now.</summary>
    public IEnumerable<ProviderSettings> Providers =>
        Rewards.Where(reward => reward.Type != RewardType.HealPotion || _camp.PaysPotion);

    /// <summary>Puts it up, whole, whatever became of it the last time.</summary>
    public virtual void Init(Camp camp)
    {
        _camp = camp;
        Node.Active = Standing.Active = true;
        HealthHandler.ResetHealth();
    }

    public void GetDamage(int damage)
    {
        // A stray shot must not bring a boss's lair down.
        if (_camp.IsExposed)
            HealthHandler.ChangeHealth(-damage);
    }

    public void Kill() => HealthHandler.Kill();

    public virtual void Death()
    {
        Standing.Active = false;
        foreach (var provider in Providers)
            provider.GetReward();
        _camp.DisableStructure(this);
    }

    protected override void OnCreate() => HealthHandler.OnDeath += Death;
}
