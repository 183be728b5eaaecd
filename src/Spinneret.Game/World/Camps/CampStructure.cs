namespace Spinneret.Game.World.Camps;

/// <summary>A building that is attacked like a unit, and pays its rewards when it falls.</summary>
public class CampStructure(StructureSetup setup) : GameComponent, IHealth, IHuman
{
    private Camp _camp = null!;

    public HealthHandler HealthHandler => setup.Health;

    public IReadOnlyList<ProviderSettings> Rewards => setup.Rewards;

    public Node Standing => setup.Standing;

    public float DamageRadiusModifier => setup.DamageRadiusModifier;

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
